namespace PuzzleParade.Game.MiniGame;

/// <summary>A mini game that is played on a grid of copies of one item.</summary>
public abstract class BoardGame(int gameTime, int points, string scoreKey) : MiniGameFrame(gameTime, points, scoreKey)
{
    /// <summary>The most items that a small board has. Larger boards pop in at another pace.</summary>
    protected const int SmallBoard = 12;

    [FromScene] private GridLayout _gridLayout = null!;
    [FromScene] private Node _item = null!;

    /// <summary>Its object's size is the room that a board may take up.</summary>
    protected GridLayout Grid => _gridLayout;

    /// <summary>Replaces the board by new items, each of which pops in with the step that its place is given.</summary>
    protected List<Node> Deal(int rows, int count, Func<int, float> popStep)
    {
        var itemParent = _gridLayout.Node;
        itemParent.DestroyChildren();
        List<Node> items = [];
        for (var i = 0; i < count; i++)
        {
            var item = _item.Copy(itemParent);
            item.Show();
            item.PopIn(popStep(i));
            items.Add(item);
        }
        Fit(rows, columns: (count + rows - 1) / rows);
        return items;
    }

    /// <summary>So many different ones, in a random order.</summary>
    protected T[] Draw<T>(IEnumerable<T> pool, int count)
    {
        T[] shuffled = [.. pool];
        World.Random.Shuffle(shuffled);
        return shuffled[..count];
    }

    /// <summary>Zooms the board to the width of its room, and shortens its items if the rows would not fit.</summary>
    private void Fit(int rows, int columns)
    {
        var (room, gap) = (_gridLayout.Node.Size, _gridLayout.Spacing);
        var zoom = room.X / (columns * (_item.Size.X + gap.X) - gap.X);
        var tallest = (room.Y / zoom + gap.Y) / rows - gap.Y;
        _gridLayout.Node.SetScale(zoom);
        _gridLayout.CellSize = _item.Size with { Y = Math.Min(_item.Size.Y, tallest) };
        _gridLayout.Count = rows;
        _gridLayout.Enabled = true;
        _gridLayout.Arrange();
    }
}
