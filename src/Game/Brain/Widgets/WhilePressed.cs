namespace PuzzleParade.Game;

/// <summary>
/// Shows another object for as long as a press on this one lasts, so that a player can tell that holding on does
/// something. The press still reaches the level.
/// </summary>
public sealed class WhilePressed : Component
{
    [FromScene] private Node show = null!;

    // Its Tick only answers input.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        if (World.Pointer.WentDown)
            show.Active = Node.IsJustPressed();
        else if (World.Pointer.WentUp)
            show.Hide();
    }
}
