namespace PuzzleParade.Workshop;

/// <summary>A hand on the pointer. It takes frames to move, and meets the same hit test as a real one.</summary>
public sealed class Player(GameRun run)
{
    private const float PixelsPerFrame = 14;
    private const int SettleFrames = 12;
    private const float RubReach = 24;

    /// <summary>No piece rides further than this from the pointer; beyond it, the piece is not following.</summary>
    private const float LongestGrip = 260;

    private Node? _pressed;
    private Vector2 _pressedAt;

    public GameRun Run => run;

    /// <summary>Every drag is let go this far from where it was aimed.</summary>
    public Vector2 Slip { get; set; }

    private Pointer Pointer => run.World.Pointer;

    /// <summary>The middle of an object, or else the nearest spot at which it can be touched.</summary>
    public Place Reach(Node node)
    {
        int[] steps = [0, -1, 1, -2, 2, -3, 3, -4, 4];
        var spots = steps.SelectMany(x => steps.Select(y => new Vector2(x, y) / 10)).OrderBy(spot => spot.Length())
            .Select(spot => node.ToScreen(node.Min + node.Size * (spot + new Vector2(0.5f))))
            .Where(World.IsOnScreen)
            .ToList();
        if (spots.Count == 0)
            throw new MoveException($"'{node.Name}' is off the screen");
        foreach (var spot in spots.OrderBy(spot => run.World.NodeAt(spot) != node))
        {
            if (run.World.NodeAt(spot)?.IsWithin(node) == true)
                return new Place(spot, node);
        }
        throw new MoveException(
            !node.IsShown ? $"'{node.Name}' is hidden"
            : !node.TakesPointer ? $"'{node.Name}' does not take the pointer"
            : $"'{node.Name}' is covered by '{run.World.NodeAt(spots[0])}'");
    }

    public void Tap(Node node) => Tap(Reach(node));

    public void Tap(Place place)
    {
        Press(place);
        run.Step(2);
        Release();
        run.Step(3);
    }

    public void Press(Place place)
    {
        Pointer.MoveTo(place.Point);
        Pointer.Press();
        _pressed = run.World.NodeAt(place.Point);
        _pressedAt = _pressed?.Position ?? default;
        run.Step();
    }

    public void Release()
    {
        Pointer.Release();
        _pressed = null;
        run.Step();
    }

    /// <summary>Moves in a straight line, at an easy pace unless a time is given.</summary>
    public void Move(Vector2 goal, float? seconds = null)
    {
        var start = Pointer.Position;
        var easyFrames = Vector2.Distance(start, goal) / PixelsPerFrame;
        var frames = (int)MathF.Ceiling(seconds * World.FramesPerSecond ?? easyFrames);
        Trace(Enumerable.Range(1, frames).Select(frame => Vector2.Lerp(start, goal, (float)frame / frames)));
    }

    /// <summary>Visits one point a frame.</summary>
    public void Trace(IEnumerable<Vector2> points)
    {
        foreach (var point in points)
        {
            Pointer.MoveTo(point);
            run.Step();
        }
    }

    /// <summary>Moves to a place. Bound for an object, it brings the held piece there, as the eye would.</summary>
    public void Carry(Place goal, float? seconds = null)
    {
        Move(goal.Point + Slip, seconds);
        run.Step(SettleFrames);
        if (goal.Object == null || _pressed is not { IsShown: true } piece || piece.IsAt(_pressedAt))
            return;
        if (goal.Point + Slip - piece.Position is var miss && miss.Length() is > 1 and < LongestGrip)
        {
            Move(Pointer.Position + miss);
            run.Step(SettleFrames);
        }
    }

    /// <summary>Small circles about a place, with the pointer down.</summary>
    public void Rub(Place place, float seconds)
    {
        Press(place);
        Trace(Enumerable.Range(0, (int)(seconds * World.FramesPerSecond))
            .Select(frame => new Vector2(MathF.Sin(frame * 0.5f), MathF.Sin(frame * 0.25f) / 2))
            .Select(swing => place.Point + RubReach * swing));
        Release();
    }

    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            run.World.Keyboard.Type(character.ToString());
            run.Step(2);
        }
    }

    public void Press(Key key)
    {
        run.World.Keyboard.Press(key);
        run.Step(2);
    }

    public void Shake()
    {
        run.World.Motion.Shake();
        run.Step().WaitUntil(() => run.World.Motion.Swing == 0, seconds: 5);
    }

    public void Tip(Tilt way)
    {
        run.World.Motion.Tilt = way;
        run.Wait(1);
        run.World.Motion.Tilt = Tilt.None;
        run.Wait(0.4f);
    }
}
