namespace PuzzleParade.Game;

/// <summary>What look like the shadows of the fridge magnets are more magnets.</summary>
public class Stage146() : PlainTypedLevel("45")
{
    protected override WrongAnswer Wrong => WrongAnswer.Cleared;

    protected override bool Locks => true;

    protected override void Start()
    {
        base.Start();
        Node.Add(new PointerDrag { Takes = NameProbe.Contains("Num") });
    }
}
