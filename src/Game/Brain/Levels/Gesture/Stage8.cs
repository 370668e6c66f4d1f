namespace PuzzleParade.Game;

/// <summary>The panda and the brown bear are polar bears, under paint and mud.</summary>
public sealed class Stage8 : RubPairLevel
{
    public override void OnDragEnd(PointerEvent e) => OnDrag(e);
}
