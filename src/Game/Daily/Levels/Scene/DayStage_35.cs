namespace PuzzleParade.Game;

/// <summary>The cat cannot pass the waterfall dry, but one of the flowers above it is a tap.</summary>
public sealed class DayStage_35 : Stage131
{
    protected override void Fail()
    {
        Lose();
        base.Fail();
    }
}
