/*
 * Clicked gold pieces fly to the heap, whose picture changes with count, while the text field
 * separately decides isWin. Dragging the heap to _boss joins the two: HandOver wins if the price
 * has been accepted and the heap is near enough, and otherwise sends the heap back to where it
 * started.
 */
namespace PuzzleParade.Game;

/// <summary>Three coins are all there is to find, so the price on the slate has to lose its noughts.</summary>
public class Stage141 : StageBase, IPointerHandler
{
    private const int Pieces = 3;
    private const float Reach = 100;

    [FromScene] private Sprite _coins_2 = null!;
    [FromScene] private Sprite _coins_3 = null!;
    [FromScene] private Node _coins = null!;
    [FromScene] private Node _boss = null!;
    [FromScene] private InputField InputField = null!;

    private Vector2 _coinsPos;
    private int count;
    private bool isWin;

    protected virtual Grip Grip => Grip.LiftGrab;

    public void OnClick(PointerEvent e)
    {
        // The increment comes last, so clicks on anything but gold leave count alone; the third
        // piece gives 3 and passes, a fourth gives 4 and is refused.
        if (e.Entered is not { } gold || !gold.Name.Contains("Gold") || ++count > Pieces)
            return;

        gold.Animate().MoveTo(_coins.Position, 0.5f);
        // The piece is destroyed after 0.2 seconds, while its 0.5 second flight is still under
        // way.
        Run(CoinsDestroy(gold));

        _coins.Show();
        var heap = _coins.Get<Image>();
        if (count == 1)
            Enlarge(heap);
        else
            heap.ShowAtNativeSize(count == 2 ? _coins_2 : _coins_3);
    }

    protected override void Start()
    {
        _coins.Hide();
        _coinsPos = _coins.Position;
        InputField.EditEnded += InputEndEidtEvent;
        Node.Add(new PointerDrag { Takes = NameProbe.Contains("Coins"), Grip = Grip, Dropped = HandOver });
    }

    protected virtual void Enlarge(Image heap)
    {
        heap.ShowAtNativeSize(heap.Sprite!);
        heap.Node.SetScale(1.5f);
    }

    protected virtual Vector2 RightMark(Node heap) => Centre;

    private static IEnumerable<Wait> CoinsDestroy(Node gold)
    {
        yield return Wait.Seconds(0.2f);
        gold.Destroy();
    }

    /// <summary>
    /// The text must be exactly "3", and once it has been entered, later edits do not take the
    /// permission away.
    /// </summary>
    private void InputEndEidtEvent(string txt) => isWin |= txt == "3";

    private void HandOver(Node heap)
    {
        if (isWin && heap.DistanceTo(_boss) < Reach)
            ShowResult(true, RightMark(heap));
        else
            heap.Position = _coinsPos;
    }
}
