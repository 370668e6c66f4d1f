namespace PuzzleParade.Game;

/// <summary>The smallest doll is inside the biggest, two dolls deep.</summary>
public sealed class Stage14 : StageBase
{
    [FromScene] private Button step1 = null!;
    [FromScene] private Button step2 = null!;
    [FromScene] private Button[] normals = null!;
    [FromScene] private Button target = null!;

    protected override void Start()
    {
        DecoyButtons(normals);
        step1.Clicked += () => ShowOnly(step2);
        step2.Clicked += () =>
        {
            ShowOnly(target);
            TweenTimer(0.5f, () => ShowResult(true, target.Position));
        };
    }

    private void ShowOnly(Button shown)
    {
        foreach (var doll in new[] { step1, step2, target })
            doll.Node.Active = doll == shown;
    }
}
