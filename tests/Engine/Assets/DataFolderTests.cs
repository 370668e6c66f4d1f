/*
 * Checks that reading a damaged archive gives either the right bytes or a GameDataException. The
 * constructor packs one compiled scene into a zip in a fresh temporary folder, each test then
 * damages or deletes that file, and Read opens it anew through DataFolder. xUnit builds a new
 * instance for each test, so no test meets another's damage.
 */
using System.IO.Compression;

namespace PuzzleParade.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly byte[] _template = TemplateFormat.Write(
        SceneFile.Parse("Level", """<scene><button name="Key" at="9,9" size="80"/></scene>""").Compile());

    public DataFolderTests()
    {
        // Disposal runs in reverse order, entry before zip, so the archive is complete on disk
        // once the constructor returns.
        using var zip = ZipFile.Open(Archive, ZipArchiveMode.Create);
        using var entry = zip.CreateEntry("Level").Open();
        entry.Write(_template);
    }

    private string Archive => Path.Combine(_folder, "level.ab");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AnArchiveThatIsCutEmptyOrMissingIsNamedInOneSentence()
    {
        var whole = File.ReadAllBytes(Archive);
        Assert.Equal(_template, Read());
        foreach (var length in new[] { 0, 10, whole.Length / 2, whole.Length - 1 })
        {
            File.WriteAllBytes(Archive, whole[..length]);
            Assert.EndsWith("level.ab cannot be read.", Assert.Throws<GameDataException>(Read).Message);
        }
        File.Delete(Archive);
        Assert.EndsWith("level.ab is missing.", Assert.Throws<GameDataException>(Read).Message);
    }

    [Fact]
    public void NoGarbledByteGivesWrongDataOrAnotherKindOfError()
    {
        var whole = File.ReadAllBytes(Archive);
        for (var i = 0; i < whole.Length; i++)
        {
            File.WriteAllBytes(Archive, [.. whole[..i], (byte)~whole[i], .. whole[(i + 1)..]]);
            // Wrong data makes the inner assertion throw xUnit's own exception, which the next
            // line rejects. No error means that the flipped byte had no bearing on the result.
            var error = Record.Exception(() => Assert.Equal(_template, Read()));
            Assert.True(error is null or GameDataException, $"byte {i}: {error}");
        }
    }

    private byte[] Read()
    {
        using var archive = new DataFolder(_folder).Open("/level.ab");
        return archive.Read("Level");
    }
}
