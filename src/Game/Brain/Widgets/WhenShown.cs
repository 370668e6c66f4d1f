namespace PuzzleParade.Game;

/// <summary>Swaps two other objects when this one appears, so that one find can lay the next open.</summary>
public sealed class WhenShown : Component
{
    [FromScene] private Node hide = null!;
    [FromScene] private Node show = null!;

    protected override void OnEnable() => hide.SwapFor(show);
}
