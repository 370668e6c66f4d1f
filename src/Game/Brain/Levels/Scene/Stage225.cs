/*
 * One drag handler serves both the cabinet and the receiver. Pulling far enough to the right shows
 * cabinet_1, and a press on "Cabinet (1)" runs Anim, which sets isWin, plays the drum scene and
 * leaves the phone shaking. After that, picking up the receiver and letting go of it wins.
 */
namespace PuzzleParade.Game;

/// <summary>Nobody rings until the drum in the cabinet wakes the neighbour; then pick up the receiver.</summary>
public sealed class Stage225 : StageBase, IPointerHandler
{
    private const float PullDistance = 180;

    [FromScene] private Node cabinet_1 = null!;
    [FromScene] private Node cabinet_2 = null!;
    [FromScene] private Node shockImg = null!;
    [FromScene] private Node phone = null!;
    [FromScene] private Node microPhone = null!;
    [FromScene] private Node microPhone_Up = null!;

    private Hand _hand = null!;
    private bool isWin;

    public void OnPointerDown(PointerEvent e)
    {
        if (e.Name == "Cabinet (1)")
            Run(Anim());
    }

    protected override void Start()
    {
        cabinet_1.Active = cabinet_2.Active = shockImg.Active = microPhone_Up.Active = false;
        // The clamp gives the receiver its goal but answers the cabinet with its own position, so
        // the cabinet stays put and only the length of the pull matters.
        _hand = Node.Add(new LerpFollow
        {
            Takes = NameProbe.Is("Cabinet", "Microphone"),
            AxisClamp = (piece, goal) => piece == microPhone ? goal : piece.Position,
            Moved = _ => Slide(),
            Dropped = PutBack,
        });
    }

    private void Slide()
    {
        if (_hand.Stroke.X >= PullDistance)
            cabinet_1.Show();
    }

    private void PutBack(Node piece)
    {
        // Both pieces go back wherever they are dropped; the receiver's win depends on isWin, not
        // on the place.
        _hand.SnapBack(piece, 0);
        if (piece != microPhone || !isWin)
            return;
        microPhone.SwapFor(microPhone_Up);
        Win();
    }

    private IEnumerable<Wait> Anim()
    {
        // Set ahead of the first wait, so the receiver can win without the 0.6 seconds of pictures
        // having run out.
        isWin = true;
        yield return Wait.Seconds(0.3f);
        cabinet_1.Hide();
        cabinet_2.Active = shockImg.Active = true;
        yield return Wait.Seconds(0.3f);
        cabinet_1.Active = cabinet_2.Active = false;
        phone.Animate().Shake(strength: 5, rate: 10, seconds: 200);
    }
}
