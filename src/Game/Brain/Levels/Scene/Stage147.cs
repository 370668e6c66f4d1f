namespace PuzzleParade.Game;

/// <summary>Keep a cloud moving until it snows, and clear the clouds off the sun to melt the snow.</summary>
public class Stage147 : StageBase
{
    private const float SnowTime = 2;

    [FromScene] private Node[] _clouds = null!;
    [FromScene] private Node _sun = null!;
    [FromScene] private Node _rain = null!;
    [FromScene] private Node _snow = null!;
    [FromScene] private Node _waterbeach = null!;

    private float cloundTime;
    private bool isCount;
    private bool isAnim = true;

    /// <summary>How much each second of a drag counts for.</summary>
    protected virtual int Speed => 2;

    /// <summary>In every frame: how near this drag has come to making snow, and whether any has fallen.</summary>
    protected virtual void ShowProgress(float share, bool fallen)
    {
    }

    protected override void Start()
    {
        _sun.Active = _rain.Active = _snow.Active = _waterbeach.Active = false;
        Node.Add(new OffsetDrag
        {
            Takes = NameProbe.Contains("Cloud"),
            BringToFront = true,
            Moved = _ => Stir(),
            Dropped = _ => Rest(),
        });
    }

    protected override void Tick()
    {
        if (isCount)
            cloundTime += World.FrameTime * Speed;
        ShowProgress(cloundTime / SnowTime, _snow.Active || !isAnim);
        if (!isAnim || !_sun.Active || !_snow.Active)
            return;
        isAnim = false;
        Run(Anim());
    }

    private void Stir()
    {
        isCount = true;
        if (cloundTime >= SnowTime && isAnim)
            _snow.Show();
    }

    private void Rest()
    {
        if (_clouds.All(cloud => cloud.DistanceTo(_sun) > 200))
            _sun.Show();
        (cloundTime, isCount) = (0, false);
    }

    private IEnumerable<Wait> Anim()
    {
        foreach (var step in new Action[] { _snow.Hide, _rain.Show, _waterbeach.Show, Win })
        {
            yield return Wait.Seconds(0.3f);
            step();
        }
    }
}
