namespace PuzzleParade.Game;

/// <summary>The tallest behind the fence barely peeps over it: a giraffe, lying down.</summary>
public sealed class Stage59 : TapTargetLevel
{
    [FromScene] private Node tips = null!;

    protected override void Start()
    {
        target.Clicked += () => tips.Show();
        base.Start();
    }
}
