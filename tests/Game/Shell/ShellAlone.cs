/*
 * Serves the shared source folder with levels and figures blanked out, so that tests of menus and
 * windows meet no real puzzle content. Open wraps the real archive in one whose reads go through
 * Replace first and fall back to the real entry when that returns null. Settings and language can
 * be swapped for given text.
 */
using System.Text;
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>The game's data with an empty scene for every mode and figure, to test the shell by itself.</summary>
internal sealed class ShellAlone(string? settings = null, string? language = null) : IDataFolder
{
    private static readonly string[] OtherScreens =
        [.. GameMode.All.Select(mode => mode.Screen), UIPanelName.Challenges];

    public FontSet Fonts => SourceFolder.Shared.Fonts;

    /// <summary>The game, launched and showing its main menu.</summary>
    public static GameRun AtMenu(KeyValueStore? store = null, string? settings = null) =>
        GameRun.Launch(new HeadlessDevice { Data = new ShellAlone(settings), Store = store ?? new() }).ShowMenu();

    public string ReadSettings() => settings ?? SourceFolder.Shared.ReadSettings();

    public IArchive Open(string path)
    {
        var real = SourceFolder.Shared.Open(path);
        return new Archive(entry => Replace(entry) ?? real.Read(entry));
    }

    private static byte[] EmptyScreen(string name) =>
        TemplateFormat.Write(SceneFile.Parse(name, "<scene><screen/></scene>").Compile());

    /// <summary>
    /// Null means that the real entry is read. The language entry is replaced just when a text was
    /// given, otherwise the game's own translations stay.
    /// </summary>
    private byte[]? Replace(string entry) =>
        OtherScreens.Contains(entry) || entry.StartsWith("drawStage") ? EmptyScreen(entry)
        : entry == "Configs/Json/language" && language != null ? Encoding.UTF8.GetBytes(language)
        : null;

    private sealed class Archive(Func<string, byte[]> read) : IArchive
    {
        public byte[] Read(string entry) => read(entry);

        public void Dispose()
        {
        }
    }
}
