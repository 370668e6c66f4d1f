namespace PuzzleParade.Game;

/// <summary>A find shows its mark, and the marks themselves are the only record of what has been found.</summary>
public static class HookMark
{
    public static void ShowHook(this Node found) => found.Hook().Show();

    public static Node Hook(this Node owner) => owner.Child("Hook");

    /// <summary>By each mark's own switch, whether or not what carries it is in sight.</summary>
    public static bool AllShown(this IEnumerable<Node> marks) => marks.All(mark => mark.Active);
}
