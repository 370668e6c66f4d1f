namespace PuzzleParade.Game;

/// <summary>The goat has eaten a letter from each of three sequences. An entry left unfinished is wrong.</summary>
public sealed class Stage47 : StageBase
{
    private const string Answer = "GAY";
    private const float IdleSeconds = 3;
    private const float VerdictDelay = 1;

    [FromScene] private Text contentTetx = null!;

    public void BtnEvent(string str)
    {
        contentTetx.Value += str;
        Cancel(GiveUp);
        if (contentTetx.Value == Answer)
            TweenTimer(VerdictDelay, Win);
        else
            After(IdleSeconds, GiveUp);
    }

    private void GiveUp()
    {
        contentTetx.Value = "";
        TweenTimer(VerdictDelay, Lose);
    }
}
