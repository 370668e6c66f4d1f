namespace PuzzleParade.Game;

public static class DoubleClick
{
    private const float Seconds = 0.4f;

    /// <summary>For a button that has just taken the place of the one clicked: a second click is not for it.</summary>
    public static void IgnoreSecondClick(this Button button)
    {
        button.Interactable = false;
        button.Node.Animate().Wait(Seconds).Then(() => button.Interactable = true);
    }
}
