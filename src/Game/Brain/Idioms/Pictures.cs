namespace PuzzleParade.Game;

/// <summary>A thing that changes is drawn once for each of its states, and one of the pictures is shown.</summary>
public static class Pictures
{
    public static void SwapFor(this Node before, Node after)
    {
        before.Hide();
        after.Show();
    }

    /// <summary>Shows the picture at that place and hides the others.</summary>
    public static void ShowOnly(this IEnumerable<Node> pictures, int place)
    {
        foreach (var (i, picture) in pictures.Index())
            picture.Active = i == place;
    }
}
