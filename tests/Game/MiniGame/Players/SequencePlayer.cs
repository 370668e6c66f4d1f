/*
 * Watches five bars light up one after another, then taps them in the same order, with a wrong
 * last tap if it is to slip.
 */
namespace PuzzleParade.Tests;

internal sealed class SequencePlayer(GameRun run) : MiniGamePlayer(run)
{
    /// <summary>A silence of this many seconds ends a tune.</summary>
    private const float Silence = 0.3f;

    protected override bool Play(bool slip)
    {
        List<Node> bars = [.. Enumerable.Range(1, 5).Select(number => Run.Find($"Bar{number}"))];
        List<Node> tune = [];
        Await(() => !bars.Exists(IsLit));

        // Out of turn: nothing comes of it.
        Tap(bars[0]);

        Await(() => bars.Exists(IsLit));
        do
        {
            // Single fails if two bars are lit at once. Waiting for darkness afterwards lets the
            // same bar count again when it is repeated.
            tune.Add(bars.Single(IsLit));
            Await(() => !bars.Exists(IsLit));
        }
        while (Run.WaitUntil(() => bars.Exists(IsLit), Silence));
        Note($"{tune.Count}");

        foreach (var bar in tune[..^1])
            Tap(bar, Answer.Right);
        Tap(slip ? bars.First(bar => bar != tune[^1]) : tune[^1], slip ? Answer.Wrong : Answer.Right);
        return !slip;
    }
}
