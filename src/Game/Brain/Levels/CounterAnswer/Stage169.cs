namespace PuzzleParade.Game;

/// <summary>A mirror behind the curtain gives the magician's card away, the wrong way round.</summary>
public sealed class Stage169 : StageBase
{
    /// <summary>Which of the cards each count shows.</summary>
    private static readonly int[] cardOfCount = [0, 1, 3, 2, 4];

    [FromScene] private Node[] mans = null!;
    [FromScene] private Node[] pokers = null!;
    [FromScene] private Node container = null!;
    [FromScene] private Button addBtn = null!;
    [FromScene] private Button subBtn = null!;
    [FromScene] private Button pushBtn = null!;

    private Vector2 containerPos;
    private int pokerCount = 4;
    private int index;

    protected override void Start()
    {
        addBtn.Clicked += AddBtnEvent;
        subBtn.Clicked += SubBtnEvent;
        pushBtn.Clicked += PushBtnEvent;
        containerPos = container.LocalPosition;
        index = World.Random.Next(mans.Length - 1);
        CheckoutPoker();
        RangdomMan();
        Node.Add(new LerpFollow
        {
            Takes = NameProbe.Is("Container"),
            Grip = Grip.Offset,
            BringToFront = true,
            AxisClamp = (_, goal) => DragRang(goal),
        });
    }

    private void AddBtnEvent() => Leaf(1);

    private void SubBtnEvent() => Leaf(-1);

    private void PushBtnEvent() => ShowResult(pokerCount == index, pokers[0].Position);

    private void Leaf(int step)
    {
        pokerCount = (pokerCount + step + cardOfCount.Length) % cardOfCount.Length;
        CheckoutPoker();
    }

    private void CheckoutPoker() => pokers.ShowOnly(cardOfCount[pokerCount]);

    private void RangdomMan() => mans.ShowOnly(index);

    /// <summary>The curtain slides as far to one side of its rail's middle as it starts to the other.</summary>
    private Vector2 DragRang(Vector2 pos)
    {
        var rail = container.Parent!;
        var along = Math.Clamp(pos.X - rail.Position.X, -containerPos.X, containerPos.X);
        return rail.ToScreen(containerPos with { X = along });
    }
}
