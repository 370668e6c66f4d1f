namespace PuzzleParade.Game.MiniGame;

/// <summary>
/// What all mini games share: the clock, the first visit's guide, the scores, the marks and the way to the result.
/// Its objects are those of the kit pieces mini-frame and mini-guide.
/// </summary>
/// <param name="gameTime">Seconds of play.</param>
/// <param name="points">What one success scores.</param>
/// <param name="scoreKey">Where the best score is stored. Saved games hold these, misspelt ones too.</param>
public abstract class MiniGameFrame(int gameTime, int points, string scoreKey) : Component
{
    private Text _timeText = null!;
    private Text _bestScoreText = null!;
    private Text _currentScoreText = null!;
    private Button _endButton = null!;
    private MiniGame_ResultPanel _resultPanel = null!;
    private Node _rightGo = null!;
    private Node _errorGo = null!;
    private Node _guide = null!;
    private int _currentTime;
    private int _score;

    protected Node Guide => _guide;

    protected sealed override void Awake()
    {
        _timeText = Node.Child("Time").Get<Text>();
        _bestScoreText = Node.Child("BestScore").Get<Text>();
        _currentScoreText = Node.Child("CurrentScore").Get<Text>();
        _endButton = Node.Child("SkipButton").Get<Button>();
        _resultPanel = Node.Child("ResultPanel").Get<MiniGame_ResultPanel>();
        _rightGo = Node.Child("Right");
        _errorGo = Node.Child("Error");
        _guide = Node.Child("Guide");
    }

    protected sealed override void Start()
    {
        _endButton.Clicked += AdsManager.PlayInterstitial;
        _endButton.Clicked += ResultEvent;
        Repeat(GameTiming, 1);
        ShowScores();

        _guide.Active = World.Store.GetInt(Node.Name) == 0;
        World.Store.SetInt(Node.Name, 1);
        SoundManager.instance.Play(SoundType.MiniGameBgm);
        Begin();
    }

    /// <summary>Sets the game up. What must wait while the <see cref="Guide"/> is open is left to its button.</summary>
    protected abstract void Begin();

    protected void AddScore()
    {
        _score += points;
        ShowScores();
    }

    /// <summary>The template of the right or the wrong mark.</summary>
    protected Node MarkFor(bool isRight) => isRight ? _rightGo : _errorGo;

    /// <summary>Returns the mark's rise, for what is to follow it.</summary>
    protected Animation ShowMark(bool isRight, Node item) => ItemMotion.RaiseMark(MarkFor(isRight), Node, item);

    /// <summary>Lets the player hear the verdict, and feel a wrong one.</summary>
    protected static void Announce(bool isRight)
    {
        SoundManager.instance.Play(isRight ? SoundType.Right : SoundType.Error);
        if (!isRight)
            EngineToSystem.Vibrator();
    }

    private static string TimeTransformation(int seconds) =>
        Caption.Of(LanguageKey.Mimi_Time, Common.FormatTwoTime(seconds));

    private void GameTiming()
    {
        if (_guide.Active)
            return;
        var left = gameTime - ++_currentTime;
        _timeText.Value = TimeTransformation(left);
        if (left > 0)
            return;
        ResultEvent();
        AchievementDataHandler.instance.SaveTypeInfo(AchievementType.Mini1);
    }

    private void ResultEvent()
    {
        Cancel(GameTiming);
        _resultPanel.Show();
        _resultPanel.Node.BringToFront();
        SoundManager.instance.Play(SoundType.Right);
    }

    private void ShowScores()
    {
        _resultPanel.Reload(_score, scoreKey);
        _bestScoreText.Value = Caption.Of(LanguageKey.Mini_BestScore, World.Store.GetInt(scoreKey));
        _currentScoreText.Value = Caption.Of(LanguageKey.Mini_CurrentScore, _score);
    }
}
