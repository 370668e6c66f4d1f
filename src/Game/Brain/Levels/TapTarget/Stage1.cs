namespace PuzzleParade.Game;

/// <summary>Real clouds drift away on the wind; the sheep among them stays put.</summary>
public sealed class Stage1 : TapTargetLevel
{
    protected override void Start()
    {
        base.Start();
        foreach (var decoy in normals)
            decoy.Node.Animate().MoveXTo(World.ScreenSize.X + 100, World.Random.Between(20, 50), Ease.Linear).Loop();
    }
}
