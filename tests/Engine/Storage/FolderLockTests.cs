/*
 * Takes and releases locks on temporary folders and checks the two outcomes of Take: null when the
 * folder is already held, and a lock object otherwise, even if the folder cannot be made.
 */
namespace PuzzleParade.Tests;

public sealed class FolderLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> _log = [];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void OneHolderAtATimeAndTheProgressIsLeftAlone()
    {
        var progress = Path.Combine(_folder, "PuzzleParade");
        FolderLock? first = Take(progress);
        Assert.NotNull(first);
        Assert.Null(Take(progress));
        // The lock belongs to one folder, so the parent can be taken while the inner folder is
        // held.
        Assert.NotNull(Take(_folder));

        first.Dispose();
        using FolderLock? again = Take(progress);
        Assert.NotNull(again);
        Assert.Equal(["lock"], Directory.GetFiles(progress).Select(Path.GetFileName));
        Assert.Empty(_log);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsPlayedInWithoutALock()
    {
        // A plain file stands where a parent folder is needed, so creating the folder fails; that
        // costs one log message and not the game.
        var obstacle = Path.Combine(_folder, "share");
        File.WriteAllText(obstacle, "");

        using FolderLock? held = Take(Path.Combine(obstacle, "PuzzleParade"));
        Assert.NotNull(held);
        Assert.Single(_log);
    }

    private FolderLock? Take(string folder) => FolderLock.Take(folder, (_, message) => _log.Add(message));
}
