namespace PuzzleParade.Game;

/// <summary>Mother and child are the two who look least alike: the butterfly and the caterpillar.</summary>
public sealed class Stage1_6 : FindButtonsLevel
{
    [FromScene] private Button targetBtn1 = null!;
    [FromScene] private Button targetBtn2 = null!;

    protected override Button[] Targets => [targetBtn1, targetBtn2];
}
