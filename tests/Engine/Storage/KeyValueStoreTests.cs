/*
 * Opens stores on a temporary folder, changes and flushes them, and reopens them to see what
 * reached the disk. The tests also damage, block or lock progress.json and its .bak and .tmp
 * companions between those steps. Messages from every store opened in a test collect in _log, so
 * its count shows how often the player's trouble was reported.
 */
namespace PuzzleParade.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> _log = [];

    private string Progress => Path.Combine(_folder, "progress.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ValuesOutliveTheRunAndReadOnlyAsTheirOwnKind()
    {
        // The file begins with a byte order mark and holds values that are not ints: a fraction, a
        // number above 2147483647, a string and a list.
        File.WriteAllText(Progress, "\uFEFF" + """{ "half": 1.5, "huge": 9999999999, "digits": "7", "list": [1] }""");
        KeyValueStore store = Open();
        store.SetInt("stage", -12);
        store.SetString("名", "a \"line\"\nbreak 🎈");
        // Half a surrogate pair has no valid UTF-8 form, yet it must not spoil the save for the
        // other keys.
        store.SetString("half a pair", "\ud83c");
        store.Flush();

        store = Open();
        Assert.Equal(-12, store.GetInt("stage"));
        Assert.Equal("a \"line\"\nbreak 🎈", store.GetString("名"));
        Assert.All(["half", "huge", "digits", "list", "absent"], key => Assert.Equal(0, store.GetInt(key)));
        Assert.All(["half", "stage", "absent"], key => Assert.Equal("", store.GetString(key)));
        // A value that cannot be read as an int is still written back unchanged, so saving does
        // not lose it.
        Assert.Contains("9999999999", File.ReadAllText(Progress));
        Assert.Empty(_log);
    }

    [Fact]
    public void AFrameThatChangesNothingWritesAndAllocatesNothing()
    {
        KeyValueStore store = SaveStage(3);
        // With the file gone, any write would bring it back, and setting the value it already has
        // must not count as a change.
        File.Delete(Progress);
        store.SetInt("stage", 3);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        store.Flush();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(File.Exists(Progress));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "stage": 9""")]
    [InlineData("[9]")]
    [InlineData("""{ "stage": "\ud83c" }""")]
    public void EveryDamagedFileIsKeptAndTheLastGoodCopyUsed(string damage)
    {
        for (int stage = 1; stage <= 2; stage++)
        {
            SaveStage(stage);
            File.WriteAllText(Progress, damage);
            Assert.Equal(stage, Open().GetInt("stage"));
            // The second opening finds the same stage and adds no message, so the damage was dealt
            // with by the first.
            Assert.Equal(stage, Open().GetInt("stage"));
        }
        // One file is set aside for each round, under names that do not collide, so the second
        // damaged file does not replace the first.
        Assert.Equal([damage, damage], SetAside());
        Assert.Equal(2, _log.Count);
    }

    [Fact]
    public void WithTheSpareDamagedTooBothAreKeptAndTheGameStartsAfresh()
    {
        File.WriteAllText(Progress, "first");
        File.WriteAllText(Progress + ".bak", "second");
        Assert.Equal(0, Open().GetInt("stage"));

        SaveStage(1);
        Assert.Equal(1, Open().GetInt("stage"));
        Assert.Equal(["first", "second"], SetAside());
    }

    [Fact]
    public void AFailingSaveKeepsTheOldFileIsLoggedOnceAndIsMadeGoodLater()
    {
        KeyValueStore store = SaveStage(1);
        // A folder with the name of the temporary file makes each save fail before progress.json
        // is touched.
        DirectoryInfo obstacle = Directory.CreateDirectory(Progress + ".tmp");
        for (int stage = 2; stage <= 4; stage++)
        {
            store.SetInt("stage", stage);
            store.Flush();
        }
        Assert.Equal(1, Open().GetInt("stage"));
        Assert.Contains(_folder, Assert.Single(_log));

        obstacle.Delete();
        // This leftover is longer than the new content, so a save that did not cut it off would
        // leave question marks behind the data.
        File.WriteAllText(Progress + ".tmp", new string('?', 1000));
        // Only hints changes here, yet stage 4 from the failed saves must be written with it.
        store.SetInt("hints", 1);
        store.Flush();
        Assert.Equal(4, Open().GetInt("stage"));
        Assert.Single(_log);
    }

    [Fact]
    public void AFileThatCouldNotBeReadIsNotOverwritten()
    {
        SaveStage(40);
        KeyValueStore store;
        // The exclusive handle makes the read fail and is closed again before the flush, so the
        // file could be written by then; only the store's own restraint protects stage 40.
        using (File.Open(Progress, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            store = Open();
        store.SetInt("stage", 1);
        store.Flush();

        Assert.Equal(40, Open().GetInt("stage"));
        Assert.Single(_log);
    }

    private KeyValueStore Open() => KeyValueStore.Open(_folder, (_, message) => _log.Add(message));

    private KeyValueStore SaveStage(int stage)
    {
        KeyValueStore store = Open();
        store.SetInt("stage", stage);
        store.Flush();
        return store;
    }

    /// <summary>
    /// Sorted by content, because the order in which a folder lists its files is not guaranteed.
    /// </summary>
    private string[] SetAside() => [.. Directory.GetFiles(_folder, "*.damaged-*").Select(File.ReadAllText).Order()];
}
