namespace PuzzleParade.Game;

/// <summary>A snail has left the password behind, as a trail across the keys.</summary>
public sealed class Stage35 : StageBase
{
    private const string Answer = "PASSWORD";

    [FromScene] private Text contentTetx = null!;
    [FromScene] private Node locked = null!;

    public void BtnEvent(string str) => contentTetx.Value += str;

    public void ClearnContent() => contentTetx.Value = "";

    public void ConfirmContent()
    {
        if (contentTetx.Value == Answer)
        {
            locked.Animate().RotateBy(720, 2).Then(Win);
        }
        else
        {
            ClearnContent();
            Lose();
        }
    }
}
