namespace PuzzleParade.Game;

/// <summary>The cheese can be taken only in the dark, and the switch is no use: pull the bulb out.</summary>
public sealed class Stage238 : StageBase
{
    private const float OutOfTheShade = 100;

    [FromScene] private Button btn = null!;
    [FromScene] private Node bgBlack = null!;
    [FromScene] private Image lightImag = null!;
    [FromScene] private Sprite lightOffImg = null!;
    [FromScene] private Node lampshade = null!;

    private bool isTouch;

    protected override void Start()
    {
        AnswerButton(btn, VerdictMark.Button, () => isTouch);
        Node.Add(new LerpFollow { Takes = NameProbe.Is("Item", "Light"), Dropped = Judge });
    }

    private void Judge(Node piece)
    {
        if (piece.Name != "Light" || piece.DistanceTo(lampshade) < OutOfTheShade)
            return;
        lightImag.ShowAtNativeSize(lightOffImg);
        bgBlack.Show();
        isTouch = true;
    }
}
