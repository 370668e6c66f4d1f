namespace PuzzleParade.Game;

/// <summary>When the cat leaps at one bird, all of them fly off.</summary>
public sealed class Stage15() : FourButtonCounterLevel(answer: 0)
{
    protected override void Start()
    {
        base.Start();
        GiveClickSound(addBtn, lessBtn);
    }
}
