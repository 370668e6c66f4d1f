/*
 * Has the player build a close button out of parts of the picture and then click it to win.
 * Assemble first joins the cross to the round piece, then fixes the round piece at closePos and
 * renames it, and that name is what OnClick waits for.
 */
namespace PuzzleParade.Game;

/// <summary>The advert has no close button, but its picture holds the parts of one.</summary>
public sealed class Stage240 : StageBase, IPointerHandler
{
    private const string Finished = "CloseBtn";
    private const float Reach = 80;

    [FromScene] private Node closeImg = null!;
    [FromScene] private Node round = null!;
    [FromScene] private Node closePos = null!;

    private bool isMove;

    public void OnClick(PointerEvent e)
    {
        if (e.Name != Finished)
            return;
        Win();
        Node.Child("BG").Hide();
    }

    protected override void Start() => Node.Add(new LerpFollow
    {
        Takes = NameProbe.Contains("Round").Or(NameProbe.Is("Cloud", "Close")),
        Dropped = _ => Assemble(),
    });

    private void Assemble()
    {
        if (round.DistanceTo(closeImg) <= Reach)
        {
            closeImg.Position = round.Position;
            closeImg.MoveUnder(round);
            closeImg.Name = "CloseImg";
            closeImg.TakesPointer = false;
            isMove = true;
        }
        // Not an else: isMove outlasts the drop that set it, so the two steps may take one drop or
        // several.
        if (isMove && round.DistanceTo(closePos) <= Reach)
        {
            round.Position = closePos.Position;
            round.Name = Finished;
        }
    }
}
