namespace PuzzleParade.Game;

/// <summary>With the hen away, a finger has to keep the egg warm until there is a baby to pet.</summary>
public sealed class Stage236 : StageBase, IPointerHandler
{
    private const float SecondsToHatch = 5;
    private const float PagesPerSecond = 4;

    [FromScene] private Node egg = null!;
    [FromScene] private Node life = null!;
    [FromScene] private Flipbook progress = null!;

    private float time;
    private bool isTime;

    public void OnPointerDown(PointerEvent e)
    {
        if (e.Entered is { Name: "Life" } baby)
            ShowResult(true, baby.Position);
        isTime = e.Name == "Egg";
    }

    public void OnPointerUp(PointerEvent e) => (time, isTime, progress.Page) = (0, false, 0);

    protected override void Tick()
    {
        // Only time under the finger counts: looking at an egg does not warm it.
        if (!isTime)
            return;
        time += World.FrameTime;
        progress.Page = (int)(time * PagesPerSecond);
        if (time < SecondsToHatch)
            return;
        isTime = false;
        egg.SwapFor(life);
    }
}
