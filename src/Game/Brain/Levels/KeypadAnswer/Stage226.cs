using System.Globalization;

namespace PuzzleParade.Game;

/// <summary>No three of the sand moulds make 8, but a print stays when its mould is lifted and used again.</summary>
public sealed class Stage226 : StageBase
{
    private const int Goal = 8;
    private const float Reach = 30;

    /// <summary>The first is where the two lines cross.</summary>
    [FromScene] private Node[] NumPos = null!;
    [FromScene] private Button btn = null!;

    protected override void Start()
    {
        foreach (var slot in NumPos)
            TextOf(slot).Value = "0";
        btn.Clicked += BtnEvent;
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("Num"), Grip = Grip.LiftGrab, Dropped = Print });
    }

    private static Text TextOf(Node owner) => owner.FindAll<Text>().First();

    private void Print(Node tile)
    {
        if (Array.Find(NumPos, slot => slot.DistanceTo(tile) <= Reach) is not { } slot)
            return;
        tile.Position = slot.Position;
        TextOf(slot).Value = TextOf(tile).Value;
    }

    private void BtnEvent() => ShowResult(Sum(0, 1, 4) == Goal || Sum(0, 2, 3) == Goal, Centre);

    private int Sum(params int[] line) =>
        line.Sum(slot => int.Parse(TextOf(NumPos[slot]).Value, CultureInfo.InvariantCulture));
}
