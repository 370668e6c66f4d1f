/*
 * Derives the columns from the wanted rows, then centres each child in its cell, working from the
 * block's top left corner.
 */
namespace PuzzleParade.Engine;

/// <summary>Children in equal cells, in reading order. A last row that is not full is centred.</summary>
public sealed class GridLayout : Layout
{
    [FromScene]
    public Vector2 CellSize { get; set; } = new(100);

    [FromScene]
    public Vector2 Spacing { get; set; }

    /// <summary>The number of rows.</summary>
    [FromScene]
    public int Count { get; set => field = Math.Max(1, value); } = 1;

    private protected override void Arrange(List<Node> children)
    {
        if (children.Count == 0)
            return;
        // Rounds up, then counts the rows really used: 5 children with Count 4 give 2 columns and
        // 3 rows.
        var columns = (children.Count + Count - 1) / Count;
        var rows = (children.Count + columns - 1) / columns;
        var pitch = CellSize + Spacing;
        var corner = MakeRoom(pitch * new Vector2(columns, rows) - Spacing);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Only a short last row gets above 0: 7 children in 4 columns shift it by half a cell.
            var indent = Math.Max(0, (row + 1) * columns - children.Count) / 2f;
            children[i].Size = CellSize;
            var middle = pitch * new Vector2(column + indent, row) + CellSize / 2;
            Centre(children[i], corner + middle with { Y = -middle.Y });
        }
    }
}
