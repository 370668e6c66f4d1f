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

    /// <summary>A light that is on already counts again, and after a pour four of them bring the monster back.</summary>
    private void SwitchOn(Node light)
    {
        light.Child("On").Show();
        if (++clickCount != ClicksToLight)
            return;
        Bg.Sprite = bgImg;
        _fruits.Show();
        progress.Page = 0;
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
