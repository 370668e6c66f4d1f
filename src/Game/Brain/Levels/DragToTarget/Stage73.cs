namespace PuzzleParade.Game;

/// <summary>The girl cannot cross the river, but the river can be put behind her.</summary>
public class Stage73 : Stage46
{
    protected override bool HasArrived(Node piece) => NameUnderPointer.Contains("EndPos");
}
