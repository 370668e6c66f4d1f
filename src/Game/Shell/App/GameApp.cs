namespace PuzzleParade.Game;

/// <summary>The way into the game for whoever runs it: the window, the Workshop or a test.</summary>
public static class GameApp
{
    private const string FirstScene = "Main";

    public static ComponentTypes Types { get; } = new(typeof(GameApp).Assembly);

    /// <summary>The paper that everything is drawn on.</summary>
    public static Color Background { get; } = Color.Parse("#fff8eb");

    /// <summary>Launches the game. A restart is another call with the same store.</summary>
    public static World Start(IDevice device, int seed)
    {
        var world = new World(device, Types, seed);
        world.Assets.LoadTemplate(UIFactory.ScreenArchive, FirstScene).Instantiate(world.Root);
        return world;
    }
}
