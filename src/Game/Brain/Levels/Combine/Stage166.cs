namespace PuzzleParade.Game;

/// <summary>No snowman is tall enough for the sledge run, but snow sticks: make one out of all, and tap him.</summary>
public sealed class Stage166 : StageBase, IPointerHandler
{
    private static readonly Predicate<Node> IsSnowman = NameProbe.Contains("Snowman");

    [FromScene] private Node[] snowmanList = null!;

    public void OnClick(PointerEvent e)
    {
        if (e.Entered is { } tapped && IsSnowman(tapped) && snowmanList.LastLeft() != null)
            ShowResult(true, tapped.Position);
    }

    protected override void Start() =>
        Node.Add(new OffsetDrag { Takes = IsSnowman, BringToFront = true, Dropped = Merge });

    private void Merge(Node held)
    {
        if (snowmanList.Near(held, distance => distance <= 50).FirstOrDefault() is { } other)
            other.Absorb(held, 0.3f, growFrom: AbsorbMerge.Larger(other, held));
    }
}
