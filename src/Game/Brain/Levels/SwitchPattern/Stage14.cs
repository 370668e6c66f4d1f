/*
 * Each click on an outer doll shows the next one in, and the second click also wins after a short
 * delay.
 */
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
        // The order matters, because ShowOnly picks by index: 1 is step2 and 2 is the target.
        Node[] dolls = [step1.Node, step2.Node, target.Node];
        step1.Clicked += () => dolls.ShowOnly(1);
        step2.Clicked += () =>
        {
            dolls.ShowOnly(2);
            // The half second lets the smallest doll be seen before the verdict.
            TweenTimer(0.5f, () => ShowResult(true, target.Position));
        };
    }
}
