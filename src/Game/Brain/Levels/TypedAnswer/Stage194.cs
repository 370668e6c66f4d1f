/*
 * Judges two text fields at each change of their text, and wins once one field's text and the
 * other's placeholder are the same fruit word. Dragged items play no part in that: they snap back
 * when dropped.
 */
namespace PuzzleParade.Game;

/// <summary>Two children get the same fruit when the label of one is copied over that of the other.</summary>
public sealed class Stage194 : StageBase
{
    [FromScene] private List<InputField> _inputFields = [];
    [FromScene] private List<Image> _images = [];
    [FromScene] private Sprite _apple = null!;
    [FromScene] private Sprite _banana = null!;

    private Hand _hand = null!;

    protected override void Start()
    {
        foreach (var field in _inputFields)
            field.ValueChanged += _ => Judge();
        _hand = Node.Add(new LerpFollow
        {
            Takes = NameProbe.Contains("item"),
            Dropped = item => _hand.SnapBack(item, 0),
        });
    }

    private void Judge()
    {
        // Typing can go on after the win, and another match would swap the pictures again.
        if (IsWon)
            return;
        if (IsCopied("香蕉"))
            Serve(_banana);
        else if (IsCopied("苹果"))
            Serve(_apple);
    }

    private bool IsCopied(string word)
    {
        // Either direction counts: 香蕉 typed into field 0 matches if field 1 has 香蕉 as its
        // placeholder.
        return Copies(_inputFields[0], _inputFields[1]) || Copies(_inputFields[1], _inputFields[0]);

        bool Copies(InputField field, InputField other) => field.Text == word && other.Placeholder.Value == word;
    }

    private void Serve(Sprite fruit)
    {
        _images.ForEach(image => image.ShowAtNativeSize(fruit));
        Win();
    }
}
