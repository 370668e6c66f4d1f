/*
 * Keeps the typed text and the caret apart from what is on show. Typed input, keys, presses and
 * the Text setter all change them through Edit, and Settle then rebuilds the label, placeholder
 * and caret mark from them. Text that is still being composed appears only in the label and joins
 * the field's own text once Receive gets it.
 */
using System.Globalization;

namespace PuzzleParade.Engine;

/// <summary>One line of text that the player edits. Its children "Text", "Placeholder" and "Caret" show it.</summary>
public sealed class InputField : Control
{
    private const int BlinkFrames = 32;

    private Text _label = null!;
    private Node _placeholder = null!;
    private Node _caretMark = null!;
    private string _text = "";
    /// <summary>
    /// An index into _text from 0 to its length, counted in chars, so one visible character may
    /// span several.
    /// </summary>
    private int _caret;
    private long _caretMovedInFrame;

    /// <summary>The text changed, by typing or by being set.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>The player pressed Enter or went elsewhere. Setting the text does not count.</summary>
    public event Action<string>? EditEnded;

    [FromScene]
    public string Text
    {
        get => _text;
        set => Edit(value, value.Length);
    }

    [FromScene]
    public int MaxLength { get; init; } = 16;

    /// <summary>What is shown while the field is empty.</summary>
    public Text Placeholder => Node.Child("Placeholder").Get<Text>();

    public bool HasKeyboard => World.Keyboard.Focus == this;

    public override void OnPointerDown(PointerEvent e)
    {
        if (!Interactable)
            return;
        World.Keyboard.GiveTo(this);
        var x = _label.Node.ToLocal(e.Position)?.X - _label.Node.Min.X;
        // The label may still hold composed text that _text lacks, so the index is capped: 3 typed
        // and 2 composed characters can give 5, which becomes 3.
        Edit(_text, Math.Min(_text.Length, _label.Layout.IndexAt(x ?? 0)));
    }

    /// <summary>Takes typed text or, when there is none, a key.</summary>
    internal void Receive(Key key, string? typed)
    {
        if (!Interactable)
            return;
        if (typed != null)
        {
            var line = string.Concat(typed.Where(character => !char.IsControl(character)));
            // Input that would pass MaxLength is dropped whole, not cut short. The Text setter has
            // no such limit.
            if (_text.Length + line.Length <= MaxLength)
                Edit(_text.Insert(_caret, line), _caret + line.Length);
            return;
        }

        // Steps by whole text elements, so that a letter and its combining accent go together:
        // with the caret at 2 after such a pair, before is 0. At the start of the text it stays 0.
        var before = StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < _caret);
        var after = _caret + StringInfo.GetNextTextElementLength(_text, _caret);
        switch (key)
        {
            case Key.Backspace:
                Edit(_text[..before] + _text[_caret..], before);
                break;
            case Key.Delete:
                Edit(_text[.._caret] + _text[after..], _caret);
                break;
            case Key.Left or Key.Right:
                Edit(_text, key == Key.Left ? before : after);
                break;
            case Key.Home or Key.End:
                Edit(_text, key == Key.Home ? 0 : _text.Length);
                break;
            case Key.Enter:
                World.Keyboard.GiveTo(null);
                break;
        }
    }

    /// <summary>The frame in which the caret next comes or goes.</summary>
    internal long NextBlink => World.Frame + BlinkFrames - ((World.Frame - _caretMovedInFrame) % BlinkFrames);

    internal void EndEdit() => EditEnded?.Invoke(_text);

    protected internal override void Settle()
    {
        // Comes before HasKeyboard is read below, so that a field just switched off is shown by
        // its new state.
        if (!Interactable)
            World.Keyboard.Drop(this);
        var composing = HasKeyboard ? World.Keyboard.Composition : "";
        _label.Value = _text.Insert(_caret, composing);
        _placeholder.Active = _label.Value.Length == 0;
        // Shown for frames 0 to 31 after the last edit or move, hidden for 32 to 63, and so on.
        _caretMark.Active = HasKeyboard && (World.Frame - _caretMovedInFrame) / BlinkFrames % 2 == 0;
        if (_caretMark.Active)
        {
            var place = _label.Layout.Caret(_caret + composing.Length);
            _caretMark.Position = _label.ToScreen(place.Left, place.MidY);
        }
    }

    protected override void Awake() =>
        (_label, _placeholder, _caretMark) = (Node.Child("Text").Get<Text>(), Placeholder.Node, Node.Child("Caret"));

    protected override void OnDisable() => World.Keyboard.Drop(this);

    /// <summary>
    /// Restarts the blink even when only the caret moves, so the caret is visible while it travels.
    /// The fields are set before the event is raised, so a handler that reads Text finds the new
    /// value.
    /// </summary>
    private void Edit(string text, int caret)
    {
        var changed = text != _text;
        (_text, _caret, _caretMovedInFrame) = (text, caret, World.Frame);
        if (changed)
            ValueChanged?.Invoke(text);
    }
}
