using PuzzleParade.Game;

namespace PuzzleParade.Tests;

/// <summary>The game's data with an empty screen in place of every mode, so that the shell is tested by itself.</summary>
internal sealed class ShellAlone(string? settings = null) : IDataFolder, IArchive
{
    private static readonly string[] OtherScreens = [.. GameMode.All.Select(mode => mode.Screen), UIPanelName.Challenges];

    public FontSet Fonts => SourceFolder.Shared.Fonts;

    /// <summary>The game, launched and showing its main menu.</summary>
    public static GameRun AtMenu(KeyValueStore? store = null, string? settings = null) =>
        GameRun.Launch(new HeadlessDevice { Data = new ShellAlone(settings), Store = store ?? new() }).ShowMenu();

    public string ReadSettings() => settings ?? SourceFolder.Shared.ReadSettings();

    public IArchive Open(string path) => path == UIFactory.ScreenArchive ? this : SourceFolder.Shared.Open(path);

    public byte[] Read(string entry) => OtherScreens.Contains(entry)
        ? TemplateFormat.Write(SceneFile.Parse(entry, """<scene><box color="paper" hit="true"/></scene>""").Compile())
        : SourceFolder.Shared.Open(UIFactory.ScreenArchive).Read(entry);

    public void Dispose()
    {
    }
}
