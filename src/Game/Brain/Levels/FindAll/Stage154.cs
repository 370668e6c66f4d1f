namespace PuzzleParade.Game;

/// <summary>The rest of the fruit is in the bookworm's book, which opens at the fifth knock.</summary>
public class Stage154 : FindAllLevel, IPointerHandler
{
    [FromScene] private Node[] hooks = null!;
    [FromScene] private Node bookOn = null!;

    private int count = 5;

    protected override IEnumerable<Node> Marks => hooks;

    public void OnClick(PointerEvent e)
    {
        if (e.Entered is { Name: "BookOff" } book)
            Knock(book);
        if (e.Name.Contains("Fruits"))
            e.Entered?.ShowHook();
        CheckWin();
    }

    protected override void Start() => bookOn.Hide();

    private void Knock(Node book)
    {
        count = Math.Max(count - 1, 0);
        (bookOn.Active, book.Active) = (count == 0, count > 0);
    }
}
