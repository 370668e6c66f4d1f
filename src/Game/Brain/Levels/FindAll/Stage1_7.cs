namespace PuzzleParade.Game;

/// <summary>Grandma has mislaid four pairs of glasses, and one of them is on her own nose.</summary>
public sealed class Stage1_7 : FindButtonsLevel
{
    [FromScene] private Button targetBtn1 = null!;
    [FromScene] private Button targetBtn2 = null!;
    [FromScene] private Button targetBtn3 = null!;
    [FromScene] private Button targetBtn4 = null!;

    protected override Button[] Targets => [targetBtn1, targetBtn2, targetBtn3, targetBtn4];
}
