namespace PuzzleParade.Game;

/// <summary>Grandma's three lost buttons have found other work about the room.</summary>
public sealed class DayStage_7 : Stage156
{
    protected override void Start() => Node.Add(new OffsetDrag
    {
        Takes = IsLoose,
        BringToFront = true,
        Dropped = piece =>
        {
            if (NameUnderPointer.Contains("Round"))
                Judge(piece);
        },
    });

    protected override Vector2 MarkFor(Node pot) => pot.Position;
}
