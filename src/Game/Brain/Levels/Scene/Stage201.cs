/*
 * The papers turn like leaves about their vertical axis, and _paperIndex counts how many are
 * turned over. Before each turn, SetItemsAside moves bookmarks that were pulled clear of their
 * leaf to another parent. The answer button then asks only whether both bookmarks lie far enough
 * from the form.
 */
namespace PuzzleParade.Game;

/// <summary>The library takes its book back once both odd bookmarks have been found and taken out.</summary>
public sealed class Stage201 : StageBase
{
    private const float TurnSeconds = 0.2f;
    private const float OffThePage = 100;
    private const float OffTheForm = 200;

    [FromScene] private Node[] _papers = null!;
    [FromScene] private Button _turnBtn = null!;
    [FromScene] private Button _turnBtn_Left = null!;
    [FromScene] private Button _senBtn = null!;
    [FromScene] private Node _item1 = null!;
    [FromScene] private Node _item2 = null!;
    [FromScene] private Node _form = null!;

    private int _paperIndex;
    private Vector2 item1Pos;
    private Vector2 item2Pos;

    protected override void Start()
    {
        (item1Pos, item2Pos) = (_item1.Position, _item2.Position);
        _turnBtn.Clicked += TurnForward;
        _turnBtn_Left.Clicked += TurnBack;
        AnswerButton(_senBtn, VerdictMark.Centre, () => IsOut(_item1) && IsOut(_item2));
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("item"), Grabbed = Lift });
    }

    /// <summary>
    /// A distance of exactly 200 already counts as out.
    /// </summary>
    private bool IsOut(Node item) => item.DistanceTo(_form) >= OffTheForm;

    private void Lift(Node item)
    {
        item.MoveUnder(_form.Parent!);
        item.BringToFront();
    }

    private void TurnForward()
    {
        SetItemsAside();
        // The index is used before it is raised: at 0, leaf 0 turns and the index becomes 1. The
        // last leaf is left unturned, as the index stops there.
        if (_paperIndex < _papers.Length - 1)
            Turn(_papers[_paperIndex++], 180);
    }

    private void TurnBack()
    {
        SetItemsAside();
        // Lowered before use, so the leaf turned last is the one that comes back; at 0 it stays 0.
        _paperIndex = Math.Max(_paperIndex - 1, 0);
        Turn(_papers[_paperIndex], 0);
    }

    private static void Turn(Node paper, float degrees) =>
        paper.Animate().RotateTo(new Vector3(0, degrees, 0), TurnSeconds);

    private void SetItemsAside()
    {
        // The bookmarks belong to leaves 2 and 3, so _papers needs at least four entries.
        SetAside(_item1, item1Pos, _papers[2]);
        SetAside(_item2, item2Pos, _papers[3]);
    }

    private void SetAside(Node item, Vector2 home, Node paper)
    {
        // A bookmark still at its starting position, or moved to less than 100 from its leaf,
        // keeps its present parent.
        if (!item.IsAt(home) && item.DistanceTo(paper) >= OffThePage)
            item.MoveUnder(Node);
    }
}
