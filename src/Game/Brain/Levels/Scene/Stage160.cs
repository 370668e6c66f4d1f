/*
 * Tapping the balloon hides it, tilts the beam and sets isPlay. From then on Tick keeps the two
 * riders on their marks, and a tap on "Apple" wins; before that, such a tap does nothing.
 */
namespace PuzzleParade.Game;

/// <summary>The seesaw lies while a balloon holds one end up: pop it, then choose the lighter rider.</summary>
public sealed class Stage160 : StageBase, IPointerHandler
{
    [FromScene] private Node leftPos = null!;
    [FromScene] private Node rightPos = null!;
    [FromScene] private Node watermelon = null!;
    [FromScene] private Node apple = null!;
    [FromScene] private Node balancele = null!;

    private bool isPlay;

    public void OnClick(PointerEvent e)
    {
        if (e.Entered is { Name: "Balloon" } balloon)
        {
            balloon.Hide();
            Anim();
            isPlay = true;
        }
        else if (e.Name == "Apple" && isPlay)
        {
            Win();
        }
    }

    protected override void Tick()
    {
        // Copied in every frame rather than once, so that the riders keep up with marks that move
        // during the half-second tilt.
        if (isPlay)
            (watermelon.Position, apple.Position) = (leftPos.Position, rightPos.Position);
    }

    private void Anim() => balancele.Animate().RotateTo(10, 0.5f);
}
