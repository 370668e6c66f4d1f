/*
 * Show starts a coroutine that copies the templates in turn, one every 0.05 seconds, and Drop lets
 * each copy fall, spin and shrink before destroying it. Stop lowers _isShow, which the coroutine
 * checks before each piece, and clears the copies still falling.
 */
namespace PuzzleParade.Game;

/// <summary>Rains confetti from its object's height down to the bottom of the screen.</summary>
public sealed class Ribbon : Component
{
    private const float Interval = 0.05f;
    private const float FallTime = 2;

    private static readonly Vector3[] Axes = [Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY];

    [FromScene] private Node[] _ribbonChilds = null!;

    private bool _isShow;

    public new void Show()
    {
        // Set before Run, since the coroutine's loop ends at once while this is false.
        _isShow = true;
        Run(SpawnRibbons());
    }

    public void Stop()
    {
        _isShow = false;
        // Matching on the name spares any templates among the children, which a later Show copies
        // again.
        foreach (var piece in Node.Children.Where(child => child.Name.Contains("Clone")))
            piece.Destroy();
    }

    // Its Tick only answers input.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        if (World.Keyboard.WentDown(Key.B))
            Stop();
    }

    private IEnumerable<Wait> SpawnRibbons()
    {
        for (var index = 0; _isShow; index = (index + 1) % _ribbonChilds.Length)
        {
            Drop(_ribbonChilds[index].Copy(Node));
            yield return Wait.Seconds(Interval);
        }
    }

    private void Drop(Node piece)
    {
        var axis = World.Random.Pick(Axes);
        var width = (int)World.Root.Size.X;
        piece.LocalPosition = new Vector2(World.Random.Next(-width, width), 0);
        piece.Show();
        piece.Animate().RotateBy(axis * 360, FallTime);
        piece.Animate().MoveYTo(0, FallTime, Ease.Linear);
        // All three animations last FallTime, so a piece is destroyed as it lands. About 2 / 0.05
        // = 40 are in the air at once.
        piece.Animate().ScaleTo(0, FallTime).Then(piece.Destroy);
    }
}
