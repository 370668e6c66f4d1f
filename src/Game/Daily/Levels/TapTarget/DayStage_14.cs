namespace PuzzleParade.Game;

/// <summary>The only fish out of water is the word in the question.</summary>
public sealed class DayStage_14 : Stage114
{
    protected override Predicate<Node> IsAnswer => NameProbe.Is("Target", "TargetText", "TreeOld");
}
