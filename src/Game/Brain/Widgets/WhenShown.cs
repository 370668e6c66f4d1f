namespace PuzzleParade.Game;

/// <summary>Takes another object away when this one appears, so that one find can lay the next open.</summary>
public sealed class WhenShown : Component
{
    [FromScene] private Node hide = null!;

    protected override void OnEnable() => hide.Hide();
}
