namespace PuzzleParade.Game;

/// <summary>Holding out for the whole count is right; letting go before it is wrong.</summary>
public abstract class HoldToWinLevel : HoldLevel
{
    protected virtual int TicksToWin => 30;

    protected override void OnPress(int ticks)
    {
        if (ticks == TicksToWin)
            Win();
    }

    protected override void OnRelease(int ticks)
    {
        if (ticks < TicksToWin)
            ShowResult(false, PointerPosition);
    }
}
