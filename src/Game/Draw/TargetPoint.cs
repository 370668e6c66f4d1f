namespace PuzzleParade.Game;

/// <summary>A hidden place that the line must pass. As a hint, its dots light up one after another.</summary>
public sealed class TargetPoint : Component
{
    /// <summary>How near the line must come, in the figure's units.</summary>
    public const float Reach = 100;

    private const float DotTime = 0.3f;

    [FromScene] private Node[] pointChilds = null!;

    private bool _isShowTip;

    /// <summary>The line has come here.</summary>
    public bool isCover { get; private set; }

    /// <summary>The line has come here and gone away again.</summary>
    public bool isBeyondCover { get; private set; }

    /// <summary>The line has come here, gone away and come back.</summary>
    public bool isRepeatCover { get; private set; }

    public void Init() => isCover = isRepeatCover = isBeyondCover = false;

    /// <summary>Takes note of where the line has got to, in the figure's coordinates.</summary>
    public void Notice(Vector2 localPos)
    {
        if (Vector2.Distance(localPos, Node.LocalPosition) <= Reach)
        {
            isCover = true;
            isRepeatCover |= isBeyondCover;
        }
        else
        {
            isBeyondCover |= isCover;
        }
    }

    public void ShowTip()
    {
        _isShowTip = true;
        Show();
    }

    public void HideTip()
    {
        _isShowTip = false;
        LightOnly(null);
    }

    protected override void Start()
    {
        Init();
        Run(CycleDots());
    }

    private IEnumerable<Wait> CycleDots()
    {
        for (var index = 0; _isShowTip; index = (index + 1) % pointChilds.Length)
        {
            LightOnly(pointChilds[index]);
            yield return Wait.Seconds(DotTime);
        }
    }

    private void LightOnly(Node? lit)
    {
        foreach (var dot in pointChilds)
            dot.Active = dot == lit;
    }
}
