namespace PuzzleParade.Game;

/// <summary>With the hen away, a finger has to keep the egg warm until there is a baby to pet.</summary>
public sealed class Stage236 : StageBase, IPointerHandler
{
    private const int SecondsToHatch = 5;
    private const int PagesPerSecond = 4;

    [FromScene] private Node egg = null!;
    [FromScene] private Node life = null!;
    [FromScene] private Flipbook progress = null!;

    private int count;
    private float time;
    private bool isTime;

    public void OnPointerDown(PointerEvent e)
    {
        if (e.Entered is { Name: "Life" } baby)
            ShowResult(true, baby.Position);
        else if (e.Name == "Egg")
            isTime = true;
    }

    public void OnPointerUp(PointerEvent e) => (count, isTime, progress.Page) = (0, false, 0);

    protected override void Tick()
    {
        // The seconds go by whether or not the egg is pressed, and a finger on it takes them up one a frame.
        time += World.FrameTime;
        if (time >= 1 && isTime)
        {
            count++;
            if (count == SecondsToHatch)
            {
                isTime = false;
                egg.SwapFor(life);
            }
            time -= 1;
        }
        if (isTime)
            progress.Page = (int)((count + Math.Min(time, 1)) * PagesPerSecond);
    }
}
