namespace PuzzleParade.Game;

/// <summary>
/// Gives a back to a page that turns about its vertical axis. The back is an object of its own, since turned pages
/// pile up in the opposite order.
/// </summary>
public sealed class TwoSided : Component
{
    [FromScene] private Node back = null!;

    // Its Tick only follows what others change, and then is done.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        back.Active = Node.Angles.Y > 90;
        back.Angles = Node.Angles - new Vector3(0, 180, 0);
    }
}
