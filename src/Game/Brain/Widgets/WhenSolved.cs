namespace PuzzleParade.Game;

/// <summary>
/// Shows or hides its object at the right verdict, so that a scene can tell its punch line without its script knowing.
/// </summary>
public sealed class WhenSolved : Component
{
    [FromScene] private bool hide;

    public void Apply() => Node.Active = !hide;
}
