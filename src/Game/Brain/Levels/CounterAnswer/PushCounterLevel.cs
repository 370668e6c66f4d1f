namespace PuzzleParade.Game;

/// <summary>A number is set with add and subtract, and judged by push.</summary>
public abstract class PushCounterLevel(int answer) : StageBase
{
    private PlusMinusCounter _counter = null!;

    /// <summary>Scenes know these four by different names, so their fields are left to the derived class.</summary>
    protected abstract (Text Count, Button Add, Button Subtract, Button Push) Controls { get; }

    protected virtual int StartCount => 0;

    protected virtual Vector2 MarkPosition => Controls.Count.Position;

    /// <summary>If not, all that a wrong push shows is the number going back to its start.</summary>
    protected virtual bool MarksWrongPush => true;

    protected virtual bool ResetsWhenWrong => true;

    /// <summary>What the add button makes of the number.</summary>
    protected virtual int Next(int count) => count + 1;

    protected override void Start()
    {
        _counter = new PlusMinusCounter(Controls.Count, Controls.Add, Controls.Subtract, Next) { Value = StartCount };
        Controls.Push.Clicked += PushBtnEvent;
    }

    protected void ResetCount() => _counter.Value = StartCount;

    private void PushBtnEvent()
    {
        var isRight = _counter.Value == answer;
        if (!isRight && ResetsWhenWrong)
            ResetCount();
        if (isRight || MarksWrongPush)
            ShowResult(isRight, MarkPosition);
    }
}
