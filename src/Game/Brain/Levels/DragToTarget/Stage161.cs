namespace PuzzleParade.Game;

/// <summary>Each performer belongs on the stand that bears its number of legs.</summary>
public sealed class Stage161 : StageBase
{
    private const string Placed = "Homing";

    [FromScene] private List<Node> blocks = [];

    /// <summary>Each is named like the block that it takes.</summary>
    [FromScene] private List<Node> blocksPos = [];

    protected override void Start() => Node.Add(new LerpFollow
    {
        Takes = NameProbe.Contains("Block"),
        Grip = Grip.LiftGrab,
        BringToFront = true,
        Dropped = Judge,
    });

    private void Judge(Node block)
    {
        var slots = blocksPos.Take(blocks.Count);
        if (slots.FirstOrDefault(slot => slot.Name == block.Name && block.DistanceTo(slot) <= 50) is { } home)
        {
            (block.Position, block.Name) = (home.Position, Placed);
            block.StayPut();
        }
        ChecKWin();
    }

    private void ChecKWin()
    {
        if (blocks.TrueForAll(NameProbe.Is(Placed)))
            Win();
    }
}
