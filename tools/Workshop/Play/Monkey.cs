namespace PuzzleParade.Workshop;

/// <summary>A player who does anything. Each step is one gesture; a press may be left down for the next.</summary>
public sealed class Monkey(GameRun run, Random random)
{
    private static readonly string[] Typings =
        ["0", "7", "42", "-1", "99999999999", " ", "Boss", "é", "一个", "مرحبا", "ที่", "🙂", "\n"];

    private Player Player => run.Player;

    /// <summary>When set, nothing outside this object is aimed at.</summary>
    public Node? Within { get; init; }

    public void Step()
    {
        switch (random.Next(100))
        {
            case < 42:
                Player.Tap(Aim());
                break;
            case < 66:
                Player.Press(Aim());
                Player.Move(random.Next(2) == 0 ? Aim().Point : Anywhere(), random.Between(0, 0.3f));
                run.Step(random.Next(6));
                Player.Release();
                break;
            case < 70:
                Player.Press(Aim());
                break;
            case < 74:
                Player.Release();
                break;
            case < 77:
                run.World.Pointer.MoveTo(Aim().Point);
                run.World.Pointer.Press();
                run.World.Pointer.Release();
                break;
            case < 79:
                Player.Rub(Aim(), random.Between(0.1f, 1));
                break;
            case < 83:
                Player.Type(random.Pick(Typings));
                break;
            case < 86:
                Player.Press(random.Pick(Enum.GetValues<Key>().Where(key => Within == null || key != Key.E).ToList()));
                break;
            case < 88:
                run.World.Motion.Shake();
                break;
            case < 91:
                run.World.Motion.Tilt = random.Pick([Tilt.None, Tilt.None, Tilt.Left, Tilt.Right, Tilt.Up]);
                break;
            default:
                run.Wait(random.Between(0, 1.2f));
                break;
        }
    }

    /// <summary>Takes its hands off everything.</summary>
    public void Rest()
    {
        run.World.Motion.Tilt = Tilt.None;
        Player.Release();
        run.Wait(2);
    }

    /// <summary>The objects whose middle a tap would reach now.</summary>
    public List<Node> Touchable() =>
    [
        .. (Within ?? run.World.Root).ShownTree()
            .Where(node => node.TakesPointer && World.IsOnScreen(node.Centre))
            .Where(node => run.World.NodeAt(node.Centre)?.IsWithin(node) == true),
    ];

    private Place Aim()
    {
        var targets = Touchable();
        if (targets.Count == 0)
            return new Place(World.ScreenSize / 2);
        if (Within == null && random.Next(8) == 0)
            return new Place(Anywhere());

        // Left to an even chance, the way out would be taken before any puzzle had been prodded.
        var inPuzzle = targets.FindAll(node => node.FindAbove<IPuzzleArea>() != null);
        return new Place(random.Pick(inPuzzle.Count > 0 && random.Next(10) > 0 ? inPuzzle : targets).Centre);
    }

    private Vector2 Anywhere() =>
        new Vector2(random.Between(-0.1f, 1.1f), random.Between(-0.1f, 1.1f)) * World.ScreenSize;
}
