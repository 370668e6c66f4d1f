namespace PuzzleParade.Game;

/// <summary>The tallest behind the fence barely peeps over it: the only one with its feet on the ground.</summary>
public sealed class Stage59 : TapTargetLevel
{
    [FromScene] private Node tips = null!;

    protected override void Start()
    {
        target.Clicked += () => tips.Show();
        base.Start();
    }
}
