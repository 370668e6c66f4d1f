/*
 * Pulls a cup down while the pointer is held, and arms the answer button once the right one has
 * moved. Until then a click on that button is judged wrong.
 */
namespace PuzzleParade.Game;

/// <summary>Only pulling the pirates' socks down tells which has the wooden leg.</summary>
public sealed class Stage93 : StageBase, IPointerHandler
{
    [FromScene] private Button targetBtn = null!;
    [FromScene] private Button normalBtn = null!;

    private Node? sugar;
    private bool _isWin;

    /// <summary>
    /// Searches only the objects beneath the front-most one; with no match Tick has nothing to
    /// move.
    /// </summary>
    public void OnPointerDown(PointerEvent e) => sugar = PassRelease(e).FindLast(NameProbe.Contains("Cup"));

    public void OnPointerUp(PointerEvent e) => sugar = null;

    protected override void Start()
    {
        AnswerButton(targetBtn, VerdictMark.Button, () => _isWin);
        DecoyButtons([normalBtn], VerdictMark.Button);
    }

    protected override void Tick()
    {
        if (sugar == null || PointerPosition.Y > sugar.Position.Y)
            return;
        sugar.Position = AxisClamp.Downwards(sugar, PointerPosition);
        // Stays true once set, even if another cup is pulled afterwards.
        _isWin |= sugar.Name.Contains("Cup1");
    }
}
