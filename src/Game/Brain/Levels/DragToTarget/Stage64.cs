/*
 * Each piece dropped within 50 of a free slot snaps onto it and stays, and using up the slots
 * wins.
 */
namespace PuzzleParade.Game;

/// <summary>There is no drill for the bowling ball's three holes, but the cheese has three to spare.</summary>
public sealed class Stage64 : StageBase
{
    [FromScene] private Node _pos1 = null!;
    [FromScene] private Node _pos2 = null!;
    [FromScene] private Node _pos3 = null!;

    private List<Node> _freeSlots = [];

    protected override void Start()
    {
        _freeSlots = [_pos1, _pos2, _pos3];
        Node.Add(new ExactFollow
        {
            Takes = piece => piece.Name.Contains("Target") && !MarkerOf(piece).isPos,
            BringToFront = true,
            Dropped = Judge,
        });
    }

    /// <summary>
    /// The hand's filter calls this too, so a piece gets its marker when first tested for pick-up,
    /// with isPos still false.
    /// </summary>
    private static Stage64_Item MarkerOf(Node piece) => piece.TryGet<Stage64_Item>() ?? piece.Add<Stage64_Item>();

    private void Judge(Node piece)
    {
        if (_freeSlots.Find(slot => piece.DistanceTo(slot) < 50) is not { } free)
            return;
        piece.Position = free.Position;
        MarkerOf(piece).isPos = true;
        // Removing the slot keeps a second piece from landing on it.
        _freeSlots.Remove(free);
        if (_freeSlots.Count == 0)
            Win();
    }
}
