namespace PuzzleParade.Engine;

public enum Ease
{
    /// <summary>Quadratic: quick at first, slowing to a stop.</summary>
    Out,
    Linear,
}
