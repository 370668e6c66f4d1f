namespace PuzzleParade.Game;

/// <summary>Several things are to be found, in any order. Each find shows a mark, and the last mark wins.</summary>
public abstract class FindAllLevel : StageBase
{
    protected abstract IEnumerable<Node> Marks { get; }

    protected virtual Vector2 RightMark => Centre;

    protected void CheckWin()
    {
        if (Marks.AllShown())
            ShowResult(true, RightMark);
    }

    /// <summary>Shows the mark that has the touched object's place among the names, if it is one of them.</summary>
    protected void MarkByName(PointerEvent e, params string[] names)
    {
        if (Array.IndexOf(names, e.Name) is >= 0 and var place)
            Marks.ElementAt(place).Show();
    }
}
