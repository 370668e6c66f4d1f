/*
 * Offers a copy button once the hold reaches its thirtieth tick, and wins after a click on it has
 * changed the picture. The base class counts the ticks, and the button alone leads to the win.
 */
namespace PuzzleParade.Game;

/// <summary>The last dodo is a picture on a phone, where a long press offers to copy him.</summary>
public sealed class Stage48 : HoldLevel
{
    private const int LongestWrongPress = 14;
    private const int TicksToOffer = 30;
    private const float FadeSeconds = 1;

    [FromScene] private Image target = null!;
    [FromScene] private Node copyTartget = null!;
    [FromScene] private Button copyButton = null!;
    [FromScene] private Sprite targetSprite = null!;

    protected override void Start()
    {
        base.Start();
        copyButton.Clicked += Copy;
    }

    protected override void OnPress(int ticks)
    {
        if (ticks == TicksToOffer)
            copyButton.Show();
    }

    protected override void OnRelease(int ticks)
    {
        // Releases at 15 to 29 ticks neither bring up the button nor give a verdict.
        if (ticks <= LongestWrongPress)
            ShowResult(false, PointerPosition);
    }

    private static Animation FlashAndFade(Node node) => node.Animate().ColorTo(Color.White, 0).FadeTo(0, FadeSeconds);

    private void Copy()
    {
        // The new sprite doubles as a done flag, so another click during the fade starts nothing.
        if (target.Sprite == targetSprite)
            return;
        target.Sprite = targetSprite;
        FlashAndFade(copyButton.Node).Then(() => copyButton.Node.SwapFor(copyTartget));
        FlashAndFade(copyButton.Node.Child("Text")).Wait(1).Then(Win);
    }
}
