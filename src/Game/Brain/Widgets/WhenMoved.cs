namespace PuzzleParade.Game;

/// <summary>Shows or hides its object when the device has been shaken or tilted.</summary>
public sealed class WhenMoved : MotionEffect
{
    [FromScene] private bool hide;

    /// <summary>Flips the object for a tilt to the left, so that what spills in it runs downhill.</summary>
    [FromScene] private bool mirror;

    public override void Play(int side)
    {
        Node.Active = !hide;
        if (mirror)
            Node.Scale *= new Vector2(side, 1);
    }
}
