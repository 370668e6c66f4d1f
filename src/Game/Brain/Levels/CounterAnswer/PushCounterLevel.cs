namespace PuzzleParade.Game;

/// <summary>A number is set with add and subtract, and judged by push.</summary>
public abstract class PushCounterLevel(int answer) : StageBase
{
    private PlusMinusCounter _counter = null!;

    /// <summary>Scenes know these four by different names, so their fields are left to the derived class.</summary>
    protected abstract (Text Count, Button Add, Button Subtract, Button Push) Controls { get; }

    protected virtual int StartCount => 0;

    /// <summary>Where the add button stops.</summary>
    protected virtual int Cap => int.MaxValue;

    protected virtual Vector2 Mark => Controls.Count.Position;

    /// <summary>If not, all that a wrong push shows is the number going back to its start.</summary>
    protected virtual bool MarksWrongPush => true;

    protected virtual bool ResetsWhenWrong => true;

    /// <summary>What the add button makes of the number.</summary>
    protected virtual int Next(int count) => Math.Min(count + 1, Cap);

    protected override void Start()
    {
        _counter = new PlusMinusCounter(Controls.Count, Next);
        ResetCount();
        Controls.Add.Clicked += _counter.AddBtnEvent;
        Controls.Subtract.Clicked += _counter.SubBtnEvent;
        Controls.Push.Clicked += PushBtnEvent;
    }

    protected void ResetCount() => _counter.UpdateText(StartCount);

    private void PushBtnEvent()
    {
        var isRight = _counter.Value == answer;
        if (!isRight && ResetsWhenWrong)
            ResetCount();
        if (isRight || MarksWrongPush)
            ShowResult(isRight, Mark);
    }
}
