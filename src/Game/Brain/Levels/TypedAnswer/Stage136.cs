namespace PuzzleParade.Game;

/// <summary>The pig is lighter than the scales say: a splash of mud hides its two passengers.</summary>
public class Stage136() : TypedAnswerLevel("92")
{
    private const float FadePerStep = 0.005f;

    [FromScene] private InputField _inputField = null!;
    [FromScene] private Button btn = null!;

    protected override InputField Field => _inputField;

    protected override Button Confirm => btn;

    protected override WrongAnswer Wrong => WrongAnswer.Cleared;

    protected override bool Locks => true;

    protected override void Start()
    {
        base.Start();
        Node.Add(new PointerDrag { Takes = NameProbe.Is("Mud"), AxisClamp = AxisClamp.InPlace, Moved = Rub });
    }

    private static void Rub(Node mud)
    {
        var image = mud.Get<Image>();
        image.Alpha = Math.Max(image.Alpha - FadePerStep, 0);
    }
}
