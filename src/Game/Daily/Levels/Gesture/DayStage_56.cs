namespace PuzzleParade.Game;

/// <summary>A clock's hand turns with the finger and a cat creeps. It has no verdict, so no day opens it.</summary>
public sealed class DayStage_56 : StageBase, IDragHandler
{
    [FromScene] private Node _minute = null!;
    [FromScene] private Node Cat = null!;

    public void OnDrag(PointerEvent e)
    {
        var directionTo = _minute.Position - e.Position;
        var directionFrom = directionTo - e.Delta;
        _minute.Angle += DegreesBetween(directionTo, directionFrom);

        // The cat's pace swells and fades over one turn of the hand, and it goes back during the next.
        Cat.Position += new Vector2(MathF.Sin(float.DegreesToRadians(_minute.Angle) / 2), 0);
    }

    private static float DegreesBetween(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)));
}
