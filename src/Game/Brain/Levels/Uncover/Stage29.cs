namespace PuzzleParade.Game;

/// <summary>A werewolf shows only by night: pull the sun down behind the hill.</summary>
public sealed class Stage29 : StageBase, IDragHandler
{
    [FromScene] private Button target = null!;
    [FromScene] private Button[] normals = null!;

    /// <summary>What is seen for as long as the answer counts.</summary>
    [FromScene] private Node night = null!;

    private bool _isShow;

    public void OnDrag(PointerEvent e)
    {
        if (e.Entered is not { Name: "Target" } sun)
            return;
        sun.Position = e.Position;
        night.Active = _isShow = target.Position.Y - e.Position.Y > 100;
    }

    protected override void Start()
    {
        AnswerButton(target, VerdictMark.Pointer, () => _isShow);
        DecoyButtons(normals);
    }
}
