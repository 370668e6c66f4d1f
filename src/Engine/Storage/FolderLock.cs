namespace PuzzleParade.Engine;

/// <summary>
/// Keeps a progress folder to one running copy of the game, which would otherwise overwrite what another saves. The
/// operating system lets go of the lock when the process ends, however it ends, so a killed copy leaves none behind.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// Null while another holds the folder. Where the folder cannot be locked at all, as on a disk that cannot be
    /// written, that is logged and the game goes on as it would without a lock.
    /// </summary>
    public static FolderLock? Take(string folder, LogSink log)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(
                new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log(LogLevel.Debug, $"{folder} cannot be locked: {e.Message}");
            return new FolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>Windows calls it a sharing violation; elsewhere the lock would have had to wait.</summary>
    private static bool IsHeldElsewhere(IOException e) => e.HResult == (OperatingSystem.IsWindows()
        ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() ? 11 : 35);
}
