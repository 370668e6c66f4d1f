namespace PuzzleParade.Game;

/// <summary>A, O and 11 hide in plain sight, as a cabin, a singing mouth and a pair of skis.</summary>
public sealed class Stage229 : FindAllLevel
{
    [FromScene] private Button but_11 = null!;
    [FromScene] private Button but_A = null!;
    [FromScene] private Button but_O = null!;
    [FromScene] private Node item_11 = null!;
    [FromScene] private Node item_O = null!;
    [FromScene] private Node item_A = null!;

    protected override IEnumerable<Node> Marks => [item_11, item_O, item_A];

    protected override void Start()
    {
        Disguise(item_11, but_11);
        Disguise(item_O, but_O);
        Disguise(item_A, but_A);
    }

    private void Disguise(Node item, Button disguise)
    {
        item.Hide();
        disguise.Clicked += () =>
        {
            disguise.Node.SwapFor(item);
            CheckWin();
        };
    }
}
