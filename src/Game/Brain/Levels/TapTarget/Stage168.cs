/*
 * Dragging an Element at least 60 away from its glass swaps that glass's sprite and renames its
 * node to "Glass", and that name is what both the tap and the win check go by.
 */
namespace PuzzleParade.Game;

/// <summary>Wool is not weight: only with every fleece pulled off can the plumpest sheep be told.</summary>
public sealed class Stage168 : StageBase, IPointerHandler
{
    private const string Changed = "Glass";

    [FromScene] private Image[] glass = null!;
    [FromScene] private Node[] elements = null!;
    [FromScene] private Sprite[] glassImg = null!;

    public void OnClick(PointerEvent e)
    {
        // Tapping a node so named while another glass keeps its old name is judged wrong, even on
        // glass[1].
        if (e.Entered is { } clicked && clicked.Name.Contains(Changed))
            ShowResult(CheckWin() && clicked == glass[1].Node, clicked.Position);
    }

    protected override void Start() =>
        Node.Add(new OffsetDrag { Takes = NameProbe.Contains("Element"), Dropped = Uncover });

    private void Uncover(Node element)
    {
        var i = Array.IndexOf(elements, element);
        if (i < 0 || element.DistanceTo(glass[i].Node) < 60)
            return;
        glass[i].Sprite = glassImg[i];
        glass[i].Node.Name = Changed;
    }

    private bool CheckWin() => glass.All(each => each.Node.Name == Changed);
}
