namespace PuzzleParade.Game;

/// <summary>The dinosaur's three eggs pass for other things: gather them, count them and bring her the nest.</summary>
public sealed class DayStage_22 : Stage141
{
    protected override Grip Grip => Grip.Offset;

    protected override void Enlarge(Image heap)
    {
        // The nest keeps the size that its scene gave it.
    }

    protected override Vector2 RightMark(Node heap) => heap.Position;
}
