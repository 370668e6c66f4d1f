namespace PuzzleParade.Game;

/// <summary>The weather cannot be changed, but a warm finger on its bulb changes the thermometer.</summary>
public sealed class Stage50 : HoldToWinLevel
{
    protected override int TicksToWin => 50;
}
