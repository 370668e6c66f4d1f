/*
 * Pieces dropped near the target are set onto it, and the level is won when all in the list are
 * there at once.
 */
namespace PuzzleParade.Game;

/// <summary>Three butterflies on one bare stalk make a flower.</summary>
public sealed class Stage36 : StageBase
{
    [FromScene] private Node target = null!;
    [FromScene] private List<Node> sugars = null!;

    protected override void Start() =>
        Node.Add(new ExactFollow { Takes = NameProbe.Contains("sugar"), BringToFront = true, Dropped = Judge });

    private void Judge(Node piece)
    {
        // The result is not needed, since the test below looks at actual positions.
        piece.TrySetOnto(target, 70);
        if (sugars.TrueForAll(sugar => sugar.IsAt(target)))
            Win();
    }
}
