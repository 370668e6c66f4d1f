namespace PuzzleParade.Tests;

/// <summary>Plays a mini game with the pointer, knowing only what is on the screen.</summary>
internal abstract class MiniGamePlayer(GameRun run)
{
    private readonly Text _clock = run.Find("Time").Get<Text>();

    protected enum Answer
    {
        /// <summary>A tap that is only part of an answer.</summary>
        Partial,
        Right,
        Wrong,
    }

    /// <summary>The answers that should have scored.</summary>
    public int Rights { get; private set; }

    public int Wrongs { get; private set; }

    /// <summary>Every board that was met: how many had been cleared before it, and its shape, such as "3x12".</summary>
    public List<(int Cleared, string Shape)> Boards { get; } = [];

    protected GameRun Run => run;

    protected List<Node> Items => [.. run.Find("Board").Children.Where(item => item.IsShown)];

    private int Cleared { get; set; }

    /// <summary>Closes the guide, if it is open, and takes a seat.</summary>
    public static MiniGamePlayer At(string game, GameRun run)
    {
        if (run.Find("Guide").IsShown)
            run.Play("tap Guide/Button");
        return game switch
        {
            "AttentionGame" => new DuplicatePlayer(run),
            "MemoryGame" => new PairsPlayer(run),
            "NumberGame" => new NumberPlayer(run),
            "LogicGame" => new AttributePlayer(run),
            "GradientMemoryGame" => new FlashPlayer(run),
            "ImageAttentionGame" => new PreviousPicturePlayer(run),
            _ => new SequencePlayer(run),
        };
    }

    /// <summary>Plays one board, well or with a slip. Returns false when time is too short to go on.</summary>
    public bool PlayBoard(bool slip = false)
    {
        try
        {
            Cleared += Play(slip) ? 1 : 0;
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    /// <summary>Returns whether the board was cleared.</summary>
    protected abstract bool Play(bool slip);

    /// <summary>The picture that is seen uppermost on an item.</summary>
    protected static Sprite PictureOn(Node item) => item.FindAll<Image>().Last(image => image.Sprite != null).Sprite!;

    protected static bool IsLit(Node item) => item.Get<Image>().Color.B < 0.999f || item.Get<Image>().Color.R < 0.999f;

    protected void Tap(Node item, Answer answer = Answer.Partial)
    {
        MindTheClock();
        run.Player.Tap(item);
        Rights += answer == Answer.Right ? 1 : 0;
        Wrongs += answer == Answer.Wrong ? 1 : 0;
    }

    protected void Await(Func<bool> condition)
    {
        while (!condition())
        {
            MindTheClock();
            run.Step();
        }
    }

    protected void AwaitRest(IReadOnlyList<Node> items) => Await(() => items.All(item => item.HasScale(1)));

    protected void AwaitNextBoard(List<Node> items) => Await(() => items[0].IsGone);

    /// <summary>Notes a board's shape, and sees that it lies on the screen and spans most of it.</summary>
    protected void Note(List<Node> items)
    {
        Note($"{items.DistinctBy(item => MathF.Round(item.Position.Y)).Count()}x{items.Count}");
        var board = items[0].Parent!;
        var low = board.ToScreen(items.Select(item => item.LocalPosition + item.Min).Aggregate(Vector2.Min));
        var high = board.ToScreen(items.Select(item => item.LocalPosition + item.Max).Aggregate(Vector2.Max));
        Assert.All([low.X, World.ScreenSize.X - high.X], margin => Assert.InRange(margin, 20, 60));
        Assert.All([low.Y, high.Y], edge => Assert.InRange(edge, 180, 950));
    }

    protected void Note(string shape) => Boards.Add((Cleared, shape));

    // A tap in the last second might land on the result panel.
    private void MindTheClock()
    {
        if (_clock.Value[^5..] is "00:01" or "00:00")
            throw new TimeoutException();
    }
}
