namespace PuzzleParade.Game;

/// <summary>With the lamps on and a few pokes the monster falls apart, and not all of its eyes are real.</summary>
public class Stage150() : PlainCounterLevel(answer: 8), IPointerHandler
{
    private const int ClicksToLight = 4;
    private const int ClicksToPour = 8;

    [FromScene] private Image Bg = null!;
    [FromScene] private Sprite bgImg = null!;
    [FromScene] private Node _fruits = null!;
    [FromScene] private Node _fruitsPour = null!;

    /// <summary>The wrapping, which every poke loosens.</summary>
    [FromScene] private Flipbook progress = null!;

    /// <summary>Clicks on the lights and on the fruits alike.</summary>
    private int clickCount;

    protected override int Cap => 21;

    public void OnClick(PointerEvent e)
    {
        if (e.Entered is not { } clicked)
            return;
        if (clicked.Name.Contains("Light"))
            SwitchOn(clicked);
        if (clicked.Name.Contains("Fruits"))
            Poke();
    }

    private void SwitchOn(Node light)
    {
        light.Child("On").Show();
        // The count starts again at the pour, but what has been poured out must not come back.
        if (++clickCount != ClicksToLight || _fruitsPour.Active)
            return;
        Bg.Sprite = bgImg;
        _fruits.Show();
    }

    private void Poke()
    {
        progress.Page++;
        if (++clickCount < ClicksToPour)
            return;
        clickCount = 0;
        _fruits.Hide();
        _fruitsPour.Show();
    }
}
