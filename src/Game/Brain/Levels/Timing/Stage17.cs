namespace PuzzleParade.Game;

/// <summary>The cat skips the goldfish and plays innocent next door: wait for it to sneak back.</summary>
public sealed class Stage17() : WalkingHighlightLevel(answer: 7, lingersAt: 5)
{
    protected override IEnumerable<Wait> Detour(int position)
    {
        if (position != 6)
            yield break;
        yield return Wait.Seconds(0.2f);
        Light(8);
        yield return Wait.Seconds(6);
        Light(7);
        yield return Wait.Seconds(StepSeconds);
    }
}
