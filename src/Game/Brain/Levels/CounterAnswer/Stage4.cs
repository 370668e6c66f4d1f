namespace PuzzleParade.Game;

/// <summary>Only the candles that were blown out will still be there in the morning.</summary>
public sealed class Stage4() : FourButtonCounterLevel(answer: 4)
{
    protected override void Start()
    {
        base.Start();
        GiveClickSound(addBtn, lessBtn, cleanBtn, confirmBtn);
    }
}
