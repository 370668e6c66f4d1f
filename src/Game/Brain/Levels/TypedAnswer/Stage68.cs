namespace PuzzleParade.Game;

/// <summary>Four captioned pictures give away the characters for "long" and "sand", which name a city.</summary>
public sealed class Stage68() : TypedAnswerLevel("长沙")
{
    [FromScene] private InputField inputField = null!;

    protected override InputField Field => inputField;

    protected override Button? Confirm => null;

    public void ConfirmBtnEvent() => BtnEvent();
}
