/*
 * Plays a tune on the buttons and checks the player's repeat note by note. Init empties _orders
 * and runs Play; a tap then comes back through AddOrders, which calls Init again after a mistake
 * or a finished tune. While isAniming is true the buttons pass no taps on.
 */
namespace PuzzleParade.Game.MiniGame;

/// <summary>Listen to a tune and play it back.</summary>
public sealed class MiniGame_RhythmGame() : MiniGameFrame(gameTime: 120, points: 2, "MINIGME_RHYTHMGAME_SCORE")
{
    private const float LeadIn = 1;
    private const float Beat = 0.6f;

    private readonly List<int> _orders = [];

    [FromScene] private List<RhythmInfo> _rhythmInfoInfos = null!;
    [FromScene] private MiniGame_RhythmGameItem[] _buttons = null!;

    private int _index;

    /// <summary>The tune is being played to the player.</summary>
    public bool isAniming { get; private set; }

    /// <summary>Whoever gets past the last tune is given that one again.</summary>
    private int[] Tune => _rhythmInfoInfos[Math.Min(_index, _rhythmInfoInfos.Count - 1)].clickOrder;

    public void Init()
    {
        Guide.Hide();
        _orders.Clear();
        Run(Play());
    }

    public void AddOrders(int index, Node button)
    {
        // Must be read before the add, while _orders.Count is still this tap's place: in a tune of
        // 2, 0, 1 the first tap is checked against 2, the next against 0.
        var isRight = index == Tune[_orders.Count];
        _orders.Add(index);
        if (!isRight)
        {
            Init();
        }
        else if (_orders.Count == Tune.Length)
        {
            // Raised before Init, so that Play reads the next tune. After a mistake it stays, and
            // the same tune is heard again.
            _index++;
            Init();
        }
        SpawnResultGo(isRight, button);
    }

    public void SpawnResultGo(bool isRight, Node button)
    {
        ShowMark(isRight, button);
        if (isRight)
            AddScore();
        else
            EngineToSystem.Vibrator();
    }

    protected override void Begin()
    {
        foreach (var (index, button) in _buttons.Index())
            button.Reload(index, this);
        if (!Guide.Active)
            Init();
    }

    private IEnumerable<Wait> Play()
    {
        isAniming = true;
        yield return Wait.Seconds(LeadIn);
        foreach (var index in Tune)
        {
            _buttons[index].Play();
            yield return Wait.Seconds(Beat);
        }
        // The last note's beat has to pass too: a tune of 4 notes keeps the buttons shut for 1 + 4
        // × 0.6 = 3.4 seconds.
        isAniming = false;
    }

    private struct RhythmInfo
    {
        [FromScene] public int[] clickOrder;
    }
}
