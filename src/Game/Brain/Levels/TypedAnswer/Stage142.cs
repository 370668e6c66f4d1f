namespace PuzzleParade.Game;

/// <summary>Three clear sheets show the code once they lie on top of one another.</summary>
public class Stage142() : TypedAnswerLevel("40")
{
    [FromScene] private Button _pushBtn = null!;
    [FromScene] private InputField _inputField = null!;

    protected override InputField Field => _inputField;

    protected override Button? Confirm => null;

    protected override WrongAnswer Wrong => WrongAnswer.Cleared;

    protected override void Start()
    {
        _pushBtn.Clicked += PushBtnEvent;
        Node.Add(new OffsetDrag { Takes = NameProbe.Contains("Square") });
    }

    private void PushBtnEvent() => BtnEvent();
}
