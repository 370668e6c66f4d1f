/*
 * Wins once dragged pieces have absorbed three others of their own colour, and loses when a drop
 * lands near one of another colour.
 */
namespace PuzzleParade.Game;

/// <summary>The only place for a chameleon to hide in the snow is on another of its own colour.</summary>
public sealed class Stage210 : StageBase
{
    private const float Reach = 100;
    private const float Growth = 0.5f;
    private const int ToHide = 3;

    private static readonly string[] Colours = ["red", "purple", "green"];

    [FromScene] private Node[] _items = [];

    /// <summary>
    /// Counts absorbed pieces over all drops, so the three need not be merged at once.
    /// </summary>
    private int _index;

    protected override void Start() =>
        Node.Add(new LerpFollow { Takes = NameProbe.Contains(Colours), BringToFront = true, Dropped = Merge });

    private void Merge(Node piece)
    {
        // First finds a match because Takes admits only names that contain one of Colours.
        var colour = Colours.First(piece.Name.Contains);
        foreach (var other in _items.Near(piece, distance => distance < Reach))
        {
            if (!other.Name.Contains(colour))
            {
                Lose();
                return;
            }
            piece.Absorb(other, Growth);
            if (++_index >= ToHide)
                Win();
        }
    }
}
