namespace PuzzleParade.Phone;

/// <summary>The templates of content/device. Each runs in a world of its own, out of the game's reach.</summary>
public static class DeviceScene
{
    public const string Strip = "Strip";
    public const string Interstitial = "Interstitial";
    public const string Video = "Video";
    public const string Icon = "Icon";

    private const string Archive = "/device.ab";

    /// <summary>A new world, just as large as the template that is all it holds.</summary>
    public static Node Open(IDevice device, string name)
    {
        var template = new AssetLibrary(device.Data, GameApp.Types).LoadTemplate(Archive, name);
        return template.Instantiate(new World(device, GameApp.Types, seed: 0, template.Nodes[0].Size).Root);
    }
}
