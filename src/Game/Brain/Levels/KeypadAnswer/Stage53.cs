namespace PuzzleParade.Game;

/// <summary>Each butterfly is a digit of the code and its mirror image.</summary>
public sealed class Stage53 : StageBase
{
    private const string Code = "2979";
    private const float VerdictDelay = 1;

    [FromScene] private Text[] texts = null!;

    /// <summary>Every digit so far: like a real door's, this lock finds its code across attempts.</summary>
    private string va = "";

    public void BtnEvent(string str)
    {
        if (texts.TryEnter(str))
            va += str;
        if (va.Contains(Code))
            TweenTimer(VerdictDelay, Win);
        else if (texts[^1].Value != "")
            TweenTimer(VerdictDelay, Refuse);
    }

    private void Refuse()
    {
        Lose();
        texts.Empty();
    }
}
