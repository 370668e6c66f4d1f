/*
 * Turns walkthrough text into gestures of a Player, one move at a time and in order. Play splits
 * the text and takes each move apart with Shape; Make picks the gesture by its verb and word
 * count, and Locate turns a written place into a point. The pointer's state lives in the player,
 * so a press stays down for later moves until something releases it. Whatever cannot be read or
 * done ends the walkthrough with a MoveException, and the moves before it stay done.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace PuzzleParade.Workshop;

/// <summary>The language of walkthroughs.</summary>
public static partial class Moves
{
    public const string Help = """
        Moves are parted by ";" or line breaks. A PLACE is x,y in the picture (from the top left), an object's
        name, or a name with a step from it (Moon+40,-10).
          tap PLACE [x5]      press PLACE        release        hold PLACE SECONDS     rub PLACE [SECONDS]
          drag PLACE to PLACE [to PLACE ...] [in SECONDS]       drag PLACE by DX,DY [in SECONDS]
          move to PLACE [in SECONDS]             move by DX,DY [in SECONDS]
          type TEXT           key enter|backspace|delete|left|right|home|end [x5]
          shake [x5]          tilt left|right|up
          wait SECONDS        wait for NAME (until it is seen)  watch NAME (until its picture changes)
          if NAME MOVE (only when it is seen)
        """;

    /// <summary>
    /// Seconds of game time, counted in frames, that "wait for" and "watch" each allow.
    /// </summary>
    private const float Patience = 30;

    public static void Play(Player player, string moves)
    {
        // A semicolon always ends a move, so typed text cannot contain one. Blank moves are
        // dropped, which permits empty lines and a closing semicolon.
        foreach (var move in moves.Split([';', '\n'], StringSplitOptions.TrimEntries).Where(move => move != ""))
        {
            try
            {
                var parts = Shape().Match(move).Groups;
                float? seconds = parts["in"].Success ? Number(parts["in"].Value) : null;
                // "tap Moon x5" leaves "Moon " as the rest, hence the trimming, and makes the move
                // five times; x0 makes it not at all.
                for (var left = parts["times"].Success ? Number(parts["times"].Value) : 1; left > 0; left--)
                    Make(player, parts["verb"].Value, parts["rest"].Value.TrimEnd(), seconds);
            }
            catch (MoveException problem)
            {
                // Puts the move's own text before the problem, so that the reader can find it in a
                // long walkthrough. Other exceptions, such as a fault in the game, pass through
                // untouched.
                throw new MoveException($"{move}: {problem.Message}");
            }
        }
    }

    private static void Make(Player player, string verb, string rest, float? seconds)
    {
        var run = player.Run;
        // Words are matched by count as well as by verb, so a missing or surplus word falls
        // through to the default case.
        switch (verb, rest.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ("tap", [var place]):
                player.Tap(Touch(place));
                break;
            case ("press", [var place]):
                player.Press(Touch(place));
                break;
            case ("release", []):
                player.Release();
                break;
            case ("hold", [var place, var time]):
                player.Press(Touch(place));
                run.Wait(Number(time));
                player.Release();
                break;
            case ("rub", [var place, .. { Length: <= 1 } time]):
                player.Rub(Touch(place), time is [var given] ? Number(given) : 3);
                break;
            case ("drag", [var place, .. { Length: >= 2 } way]):
                player.Press(Touch(place));
                Follow(way);
                player.Release();
                run.Step(3);
                break;
            case ("move", { Length: >= 2 } way):
                Follow(way);
                break;
            // Takes the unsplit rest, because splitting would lose repeated spaces.
            case ("type", _):
                player.Type(rest);
                break;
            case ("key", [var name]) when Enum.TryParse<Key>(name, ignoreCase: true, out var key):
                player.Press(key);
                break;
            case ("shake", []):
                player.Shake();
                break;
            case ("tilt", [var name]) when Enum.TryParse<Tilt>(name, ignoreCase: true, out var tilt):
                player.Tip(tilt);
                break;
            case ("wait", [var time]):
                run.Wait(Number(time));
                break;
            case ("wait", ["for", var name]):
                // Uses FindAll because the object may not exist yet, and Find would throw at once.
                Await(() => run.FindAll(name).Any(node => node.IsShown));
                break;
            case ("watch", [var name]):
                var image = run.Find(name).Get<Image>();
                // Remembered before any frame is stepped, so only a change from here on counts.
                var before = image.Sprite;
                Await(() => image.Sprite != before);
                break;
            case ("if", [var name, var then, .. var words]):
                // A hidden object skips the move, but a name that matches nothing still throws.
                // The remaining words are made into a move of their own, with the same time.
                if (run.Find(name).IsShown)
                    Make(player, then, string.Join(' ', words), seconds);
                break;
            default:
                throw new MoveException("that is not a move");
        }

        // Reach has already refused an object that cannot be touched, but it is not asked about
        // bare coordinates or a name with a step. These checks cover those.
        Place Touch(string text) => Locate(run, text, player.Reach) switch
        {
            { Object: { IsShown: false } hidden } => throw new MoveException($"'{hidden.Name}' is hidden"),
            var place when World.IsOnScreen(place.Point) => place,
            _ => throw new MoveException("that is off the screen"),
        };

        // Goals are taken from the object's position without Reach, since a drop target need not
        // take the pointer. Only a "to" that names an object lets Carry correct for the held
        // piece's offset.
        void Follow(string[] way)
        {
            foreach (var leg in way.Chunk(2))
            {
                player.Carry(leg switch
                {
                    ["to", var place] => Locate(run, place, node => new Place(node.Position, node)),
                    ["by", var step] => new Place(run.World.Pointer.Position + Step(step)),
                    _ => throw new MoveException("each leg is 'to PLACE' or 'by DX,DY'"),
                }, seconds / (way.Length / 2));
            }
        }

        void Await(Func<bool> condition)
        {
            if (!run.WaitUntil(condition, Patience))
                throw new MoveException("that never happened");
        }
    }

    /// <summary>
    /// Reads "Moon+40,-10" as the name Moon and a step of 40 right and 10 up. With no name, the
    /// numbers are a point of the picture; Step has flipped y, so it is flipped back here. The
    /// placeOf function is used only where there is no step.
    /// </summary>
    private static Place Locate(GameRun run, string text, Func<Node, Place> placeOf)
    {
        var parts = PlaceShape().Match(text).Groups;
        var step = parts["step"].Success ? Step(parts["step"].Value) : Vector2.Zero;
        if (parts["name"].Value == "")
            return Place.InPicture(step.X, -step.Y);
        var node = run.Find(parts["name"].Value);
        return step == Vector2.Zero ? placeOf(node) : new Place(node.Position + step, node);
    }

    /// <summary>Written as in the picture, with y down.</summary>
    private static Vector2 Step(string text) => text.Split(',') is [var x, var y]
        ? new Vector2(Number(x), -Number(y))
        : throw new MoveException($"'{text}' is not two numbers");

    /// <summary>
    /// Reads a point as the decimal mark whatever the machine's culture.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new MoveException($"'{text}' is not a number");

    /// <summary>
    /// The rest is matched lazily so that a closing time or count is split off it. The count needs
    /// white space before it, so a name that ends in x5 stays whole.
    /// </summary>
    [GeneratedRegex(@"^(?<verb>\S+)\s*(?<rest>.*?)(?:\s+in\s+(?<in>[\d.]+))?(?:(?<=\s)x(?<times>\d+))?$")]
    private static partial Regex Shape();

    /// <summary>
    /// A step needs a sign unless it starts the text, which is how "120,300" becomes a step with an
    /// empty name.
    /// </summary>
    [GeneratedRegex(@"^(?<name>.*?)(?<step>(?:^|[+-])[\d.]+,[+-]?[\d.]+)?$")]
    private static partial Regex PlaceShape();
}
