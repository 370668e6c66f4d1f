using SkiaSharp;

namespace PuzzleParade.Tests;

/// <summary>Judges the cards by their very pixels, so it fails wherever the rule and the eye disagree.</summary>
internal sealed class AttributePlayer(GameRun run) : MiniGamePlayer(run)
{
    private const float Zoom = 0.5f;

    /// <summary>The pairs that had something in common.</summary>
    public int Alike { get; private set; }

    protected override bool Play(bool slip)
    {
        Node[] cards = [Run.Find("LeftCard"), Run.Find("RightCard")];
        AwaitRest(cards);
        using var screen = Run.Snapshot(Zoom);
        var (left, right) = (Look(screen, cards[0]), Look(screen, cards[1]));

        // Every shape covers an area of its own.
        var alike = left.Count == right.Count || left.Colour == right.Colour
            || Math.Abs(left.Area / right.Area - 1) < 0.05f;
        Tap(Run.Find(alike != slip ? "YesButton" : "NoButton"), slip ? Answer.Wrong : Answer.Right);
        Alike += alike ? 1 : 0;

        // Second thoughts come too late.
        Tap(Run.Find(alike != slip ? "NoButton" : "YesButton"));
        Await(() => !cards[0].HasScale(1));
        return !slip;
    }

    private static (int Count, SKColor Colour, float Area) Look(SKBitmap screen, Node card)
    {
        var middle = new Vector2(card.Position.X, World.ScreenSize.Y - card.Position.Y) * Zoom;
        var reach = (card.Size / 2 - new Vector2(16)) * Zoom;
        Dictionary<(int X, int Y), SKColor> paint = [];
        for (var x = (int)(middle.X - reach.X); x < middle.X + reach.X; x++)
        {
            for (var y = (int)(middle.Y - reach.Y); y < middle.Y + reach.Y; y++)
            {
                if (screen.GetPixel(x, y) is var pixel && pixel.Red + pixel.Green + pixel.Blue < 620)
                    paint[(x, y)] = pixel;
            }
        }

        var (area, colour) = (paint.Count, paint.Values.CountBy(pixel => pixel).MaxBy(tally => tally.Value).Key);
        var count = 0;
        for (; paint.Count > 0; count++)
        {
            var blot = new Stack<(int X, int Y)>([paint.Keys.First()]);
            while (blot.TryPop(out var at))
            {
                if (!paint.Remove(at))
                    continue;
                for (var near = 0; near < 9; near++)
                    blot.Push((at.X + near % 3 - 1, at.Y + near / 3 - 1));
            }
        }
        return (count, colour, (float)area / count);
    }
}
