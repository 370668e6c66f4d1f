namespace PuzzleParade.Game;

/// <summary>No key finishes the countdown, but the launch tower is a giant 1.</summary>
public sealed class Stage163 : StageBase, IPointerHandler
{
    [FromScene] private Button[] btns = null!;

    public void OnClick(PointerEvent e)
    {
        if (e.Entered is { Name: "Num_1" } number)
            ShowResult(true, number.Position);
    }

    protected override void Start() => DecoyButtons(btns, VerdictMark.Button);
}
