namespace PuzzleParade.Game;

/// <summary>How an accepted piece leaves. It stops taking the pointer at once, so that it cannot count twice.</summary>
public static class Exits
{
    public static Animation ShrinkAway(this Node piece, float seconds = 0.3f)
    {
        piece.TakesPointer = false;
        return piece.Animate().ScaleTo(0, seconds);
    }

    public static Animation SpinAway(this Node piece, float seconds = 2)
    {
        piece.Animate().RotateBy(720, seconds);
        return piece.ShrinkAway(seconds);
    }
}
