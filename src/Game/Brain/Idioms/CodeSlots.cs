namespace PuzzleParade.Game;

/// <summary>A lock's display: a row of texts that take one key each, from the left.</summary>
public static class CodeSlots
{
    /// <summary>Shows the key in the first empty slot; false when there is none.</summary>
    public static bool TryEnter(this Text[] slots, string key)
    {
        var free = Array.Find(slots, slot => slot.Value == "");
        free?.Value = key;
        return free is not null;
    }

    public static void Empty(this Text[] slots) => Array.ForEach(slots, slot => slot.Value = "");
}
