namespace PuzzleParade.Desktop;

/// <summary>
/// Where the game's words reach the player. They go to the console; but a program that is started from the Windows
/// desktop or from a Mac's Finder has none, so there they also go into <c>log.txt</c> beside the progress, and a reason
/// to close is shown in a message box as well.
/// </summary>
internal sealed class PlayerLog(string folder, bool verbose)
{
    /// <summary>Past this the file is started afresh, so that a long run with the debug log cannot fill a disk.</summary>
    private const long Longest = 1 << 20;

    private readonly Lock _writing = new();
    private bool _hasWritten;

    public static bool HasNoConsole => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();

    public string File => Path.Combine(folder, "log.txt");

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Error && !verbose)
            return;
        Console.Error.WriteLine(message);
        if (HasNoConsole)
            Append(message);
    }

    /// <summary>Why the game ends, which a player without a console must see before it does.</summary>
    public void Close(string sentence)
    {
        Write(LogLevel.Error, sentence);
        if (HasNoConsole)
            MessageBox.Show(sentence);
    }

    /// <summary>The runtime tells the console of a fault that nothing caught; a player without one is told here.</summary>
    public void Crash(object fault)
    {
        if (!HasNoConsole)
            return;
        Append($"{fault}");
        MessageBox.Show($"Puzzle Parade met a fault and closes. What happened is written in {File}.");
    }

    private void Append(string message)
    {
        lock (_writing)
        {
            try
            {
                Directory.CreateDirectory(folder);
                var fresh = !_hasWritten && System.IO.File.Exists(File) && new FileInfo(File).Length > Longest;
                _hasWritten = true;
                // Another copy of the game may be writing its own lines at the same time.
                using var file = new FileStream(File, fresh ? FileMode.Create : FileMode.Append, FileAccess.Write,
                    FileShare.ReadWrite | FileShare.Delete);
                using var writer = new StreamWriter(file);
                writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {message}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The console, if there is one, has the line; there is nowhere else to put it.
            }
        }
    }
}
