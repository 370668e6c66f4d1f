/*
 * Runs in a circle: Init deals the cells, draws the targets and flashes them, the cells report
 * taps, and Clear shrinks the board and leads back to Init. Both a finished board and a wrong tap
 * end in Clear, but just the finished one scores and raises _index. The lock isAniming is set here
 * and released by the cells when their flash ends.
 */
namespace PuzzleParade.Game.MiniGame;

/// <summary>Some cells light up for a moment: tap them all, and no other.</summary>
public sealed class MiniGame_GradientMemoryGame()
    : BoardGame(gameTime: 120, points: 15, "MINIGAME_GRADIENMEMORYGAME_SCORE")
{
    private const float FlashDelay = 1;

    private List<MiniGame_GradienItem> _cells = [];
    private int _index;

    /// <summary>The board is being dealt, flashed or cleared, and takes no answers.</summary>
    public bool isAniming { get; set; }

    /// <summary>
    /// Evaluated anew at each use, so it follows both a new deal and a redraw of the targets.
    /// </summary>
    private IEnumerable<MiniGame_GradienItem> Targets => _cells.Where(cell => cell.GetTartget());

    public void Init()
    {
        isAniming = true;
        var (rows, count) = _index switch
        {
            0 => (3, 9),
            1 => (3, 12),
            < 5 => (4, 16),
            _ => (5, 25),
        };
        _cells = Deal(rows, count, i => (count <= SmallBoard ? 0.03f : 0.05f) * i + 0.05f)
            .ConvertAll(cell => cell.Get<MiniGame_GradienItem>());

        // A board with nothing to find could never be finished.
        do
        {
            _cells.ForEach(cell => cell.Reload(World.Random.Next(2) == 0, this));
        }
        while (!Targets.Any());

        After(FlashDelay, () =>
        {
            foreach (var cell in Targets)
                cell.HightLightAnim();
        });
    }

    public void SpawnResultGo(bool isRight, Node cell)
    {
        ShowMark(isRight, cell);
        Announce(isRight);
    }

    public void DetermineWin()
    {
        if (!Targets.All(cell => cell.IsRightClicked()))
            return;
        _index++;
        AddScore();
        SoundManager.instance.Play(SoundType.Right);
        Clear();
    }

    public void Clear()
    {
        // Stays set through Init and the next flash, so that no tap can score or clear twice in
        // between.
        isAniming = true;
        _cells.ForEach(cell => cell.Node.ShrinkAway());
        After(ItemMotion.ShrinkTime, Init);
    }

    protected override void Begin()
    {
        // With the guide open no board is dealt here, and Init is public so that it can be called
        // once the guide is done.
        if (!Guide.Active)
            Init();
    }
}
