namespace PuzzleParade.Game;

/// <summary>The hens are sitting on most of their eggs, and the rest have already hatched.</summary>
public class Stage130() : CappedCounterLevel(answer: 11, cap: 20)
{
    private static readonly string[] Birds = ["Bird_1", "Bird_2", "Bird_3"];

    [FromScene] private List<Node> items = null!;

    protected override bool MarksWrongPush => false;

    protected override void Start()
    {
        base.Start();
        Node.Add(new OffsetDrag { Takes = NameProbe.Contains("Bird"), Dropped = SwapForItem });
    }

    private void SwapForItem(Node bird)
    {
        var index = Array.IndexOf(Birds, bird.Name);
        if (index < 0)
            return;
        bird.Hide();
        items[index].Show();
    }
}
