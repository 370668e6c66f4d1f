namespace PuzzleParade.Engine;

/// <summary>
/// Typing goes to the field that has the keyboard, or else to the screen's hotkeys. Only while there is neither does
/// the game see keys.
/// </summary>
public sealed class Keyboard
{
    private readonly Queue<(Key Key, string? Text)> _reported = [];
    private readonly HashSet<Key> _wentDown = [];

    /// <summary>The field that has the keyboard.</summary>
    public InputField? Focus { get; private set; }

    /// <summary>
    /// Whether the letters that are debug keys go down. A phone has no keyboard, so only a game started for
    /// development hears them; a player's does not.
    /// </summary>
    public bool HearsDebugKeys { get; set; }

    /// <summary>What an input method is still composing; the field shows it at the caret.</summary>
    public string Composition { get; set; } = "";

    public void Press(Key key) => _reported.Enqueue((key, null));

    /// <summary>Typed, pasted or composed text.</summary>
    public void Type(string text) => _reported.Enqueue((default, text));

    public bool WentDown(Key key) => _wentDown.Contains(key);

    /// <summary>With keys or text that the game has not yet seen, or seen only in this frame.</summary>
    internal bool IsBusy => _reported.Count > 0 || _wentDown.Count > 0;

    /// <summary>Hands the keyboard to a field, or to none. The field that loses it ends its edit.</summary>
    internal void GiveTo(InputField? field)
    {
        var previous = Focus;
        if (previous == field)
            return;
        Drop(previous);
        Focus = field;
        previous?.EndEdit();
    }

    /// <summary>Takes the keyboard from a field without ending its edit.</summary>
    internal void Drop(InputField? field)
    {
        if (Focus == field)
            (Focus, Composition) = (null, "");
    }

    internal void NoticePress(Node? pressed)
    {
        if ((pressed?.FindAbove<InputKey>()?.Field ?? pressed?.FindAbove<InputField>()) != Focus)
            GiveTo(null);
    }

    internal void Advance(World world)
    {
        _wentDown.Clear();
        while (_reported.TryDequeue(out var input))
        {
            if (Focus is { } field)
                world.Guard((field, input), static typing => typing.field.Receive(typing.input.Key, typing.input.Text));
            else if (world.Root.FindAll<Hotkey>().Where(static key => key.IsInReach).ToList() is [_, ..] hotkeys)
                Offer(hotkeys, input.Key, input.Text);
            else if (input.Text == null && (HearsDebugKeys || !IsDebugKey(input.Key)))
                _wentDown.Add(input.Key);
        }
    }

    private static bool IsDebugKey(Key key) => key is Key.A or Key.B or Key.E or Key.O or Key.R or Key.W;

    private static void Offer(List<Hotkey> hotkeys, Key key, string? text) =>
        hotkeys.ForEach(hotkey => hotkey.World.Guard(hotkey, each => each.Receive(key, text)));
}
