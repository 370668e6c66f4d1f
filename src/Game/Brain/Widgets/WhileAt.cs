namespace PuzzleParade.Game;

/// <summary>Shows another object for as long as this one rests on a place.</summary>
public sealed class WhileAt : Component
{
    [FromScene] private Node place = null!;
    [FromScene] private Node show = null!;

    // Its Tick only follows what others change, and then is done.
    protected override bool IsBusy => false;

    protected override void Tick() => show.Active = Node.IsAt(place.Position);
}
