namespace PuzzleParade.Game;

/// <summary>A tilt does away with the trouble, and the verdict waits until that has been seen.</summary>
public abstract class DousingLevel(Predicate<Quaternion> counts) : TiltLevel(counts)
{
    [FromScene] private Image fire = null!;

    protected override void OnTilted() => ShowWin();

    private void ShowWin()
    {
        TweenTimer(2, Win);
        fire.Hide();
    }
}
