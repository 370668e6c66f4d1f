namespace PuzzleParade.Game;

/// <summary>The shards come in three colours, but the blue ones make two plates.</summary>
public class Stage155() : PlainCounterLevel(answer: 4)
{
    protected override int Cap => 15;

    protected override void Start()
    {
        base.Start();
        Node.Add(new PointerDrag { Takes = NameProbe.Contains("Item"), BringToFront = true });
    }
}
