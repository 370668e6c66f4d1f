/*
 * Keeps the result texts up to date while the game still runs: the frame reloads it at the start
 * and after each success, so that at the end it need only be shown.
 */
namespace PuzzleParade.Game.MiniGame;

/// <summary>Covers a game that is over. It hears of every point, and saves a best score at once.</summary>
public sealed class MiniGame_ResultPanel : Component
{
    [FromScene] private Text _resultCurrentScoreText = null!;
    [FromScene] private Text _resultScoreText = null!;
    [FromScene] private Text _praiseText = null!;
    [FromScene] private Button _continuButton = null!;

    public void Reload(int score, string key)
    {
        // A tie counts as a best: 0 points against a stored 0 already give the text of
        // Mini_Evaluation_B.
        var isBest = score >= World.Store.GetInt(key);
        if (isBest)
            World.Store.SetInt(key, score);
        _praiseText.Value =
            Language.GetNativeLanguage(isBest ? LanguageKey.Mini_Evaluation_B : LanguageKey.Mini_Evaluation_A);
        // Read back after the save above, so a new best shows here at once.
        _resultScoreText.Value = Caption.Of(LanguageKey.Mini_BestScore, World.Store.GetInt(key));
        _resultCurrentScoreText.Value = Caption.Of(LanguageKey.Mini_CurrentScore, score);
    }

    protected override void Start() => _continuButton.Clicked += Leave;

    private void Leave()
    {
        SoundManager.instance.StopPlay();
        UIGradient.instance.Show(Node.Parent!.Destroy);
    }
}
