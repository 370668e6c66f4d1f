/*
 * Packs into a folder that already holds a damaged, a stale and a correct file, then compares the
 * menu of a game run from that folder with one launched without it.
 */
namespace PuzzleParade.Tests;

public sealed class PackerTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void PackingMendsWhatIsDamagedDropsWhatIsStaleAndLeavesTheRestAlone()
    {
        var (damaged, stale, settings) = (In("ui.ab"), In("old.ab"), In(DataFolder.SettingsFile));
        // Rewriting a file would renew its time even if the bytes stayed equal, so an old date
        // betrays it.
        var longAgo = new DateTime(2001, 1, 1);
        File.WriteAllText(damaged, "rubbish");
        File.WriteAllText(stale, "");
        File.Copy(Path.Combine(Repository.Content, DataFolder.SettingsFile), settings);
        File.SetLastWriteTime(settings, longAgo);

        Assert.Empty(Packer.Pack(_folder));
        Assert.False(File.Exists(stale));
        Assert.Equal(longAgo, File.GetLastWriteTime(settings));

        var run = GameRun.Launch(new HeadlessDevice { Data = new DataFolder(_folder) }).ShowMenu();
        using var packed = run.Snapshot(0.5f);
        using var source = GameRun.Launch().ShowMenu().Snapshot(0.5f);
        // Both snapshots are taken with the same argument, so they may be compared byte for byte.
        Assert.True(packed.GetPixelSpan().SequenceEqual(source.GetPixelSpan()));

        string In(string file) => Path.Combine(_folder, file);
    }
}
