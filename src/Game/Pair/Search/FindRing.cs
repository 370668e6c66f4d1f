namespace PuzzleParade.Game;

/// <summary>The ring around a find, which is clear until then.</summary>
public static class FindRing
{
    /// <summary>Closes the ring in from afar. One that is still closing starts over, so its size stays true.</summary>
    public static Animation Close(Image ring)
    {
        ring.Node.KillAnimations();
        ring.Node.SetScale(10);
        ring.Color = Color.Clear;
        ring.Node.Animate().ColorTo(Color.White, 0.4f);
        return ring.Node.Animate().ScaleTo(0.9f, 0.2f).ScaleTo(1.1f, 0.1f).ScaleTo(1, 0.1f);
    }
}
