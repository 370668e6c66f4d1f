/*
 * Play has two phases: dragging until LockIfNear snaps the piece to its place and disables the
 * hand, then tapping, which isTrue unlocks. The tap that brings the piece to 180 degrees swaps the
 * two pictures and wins.
 */
namespace PuzzleParade.Game;

/// <summary>A piece locks when brought to its place, and taps then turn it until it points the other way.</summary>
public abstract class PlaceAndTurnLevel : StageBase, IPointerHandler
{
    private const float LockDistance = 30;
    private const int DegreesPerTap = 45;

    [FromScene] private Node _down = null!;
    [FromScene] private Node _up = null!;
    [FromScene] private Node _text = null!;
    [FromScene] private Node _textPos = null!;

    private Hand _hand = null!;
    private int angle;
    private bool isTrue;

    public void OnClick(PointerEvent e)
    {
        if (isTrue && e.Entered is { Name: "Text" } piece)
        {
            // The angle is applied before it grows, so the taps set 0, 45, 90, 135 and, on the
            // fifth, 180.
            piece.Angle = angle;
            angle += DegreesPerTap;
        }
        if (_text.WrappedAngle != 180)
            return;
        _up.SwapFor(_down);
        Win();
    }

    protected override void Start()
    {
        _down.Hide();
        _hand = Node.Add(new OffsetDrag { Takes = NameProbe.Is("Text"), BringToFront = true, Moved = LockIfNear });
    }

    protected void ShowPlace() => _textPos.Show();

    private void LockIfNear(Node piece)
    {
        if (piece.DistanceTo(_textPos) >= LockDistance)
            return;
        piece.Position = _textPos.Position;
        isTrue = true;
        // Without this the piece could still be dragged off its place between taps.
        _hand.Enabled = false;
    }
}
