namespace PuzzleParade.Game;

/// <summary>
/// Shows a level's count as a picture. Its children are the pages, the first for a count of 0, and one is seen at a
/// time; the last stands for every higher count.
/// </summary>
public sealed class Flipbook : Component
{
    public int Page
    {
        get;
        set
        {
            field = value;
            Node.Children.ShowOnly(Math.Min(value, Node.Children.Count - 1));
        }
    }

    protected override void Awake() => Page = 0;
}
