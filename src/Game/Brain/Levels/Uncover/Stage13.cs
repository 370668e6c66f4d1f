namespace PuzzleParade.Game;

/// <summary>The umbrella has lost its cloth: pull the rainbow down under the cloud to keep the rain off.</summary>
public sealed class Stage13 : StageBase, IDragHandler
{
    private const string MaskName = "RainMask";
    private const float RainTopAbovePivot = 100;
    private const float RainHeight = 426;

    [FromScene] private Image rainMask = null!;
    [FromScene] private Image rainImage = null!;
    [FromScene] private Sprite[] rainSprites = null!;
    [FromScene] private Button[] normals = null!;

    private int _rainIndex;

    public void OnDrag(PointerEvent e)
    {
        if (e.Entered is { Name: MaskName } mask)
            mask.Position = AxisClamp.UpAndDown(mask, e.Position);
    }

    public void OnDragEnd(PointerEvent e)
    {
        if (e.Name != MaskName)
            return;

        // The rain falls as far as the mask, and all the way when the mask is still above it.
        var fall = rainImage.Position.Y + RainTopAbovePivot - rainMask.Position.Y;
        rainImage.Fill = fall < 0 ? 1 : fall / RainHeight;
        if (fall >= 0)
            Win();
    }

    protected override void Start()
    {
        DecoyButtons(normals);
        Run(RainAnim());
    }

    /// <summary>This level leaves unused assets for the next one to release.</summary>
    protected override void OnDestroy()
    {
    }

    private IEnumerable<Wait> RainAnim()
    {
        while (true)
        {
            rainImage.Sprite = rainSprites[++_rainIndex % rainSprites.Length];
            yield return Wait.Seconds(0.1f);
        }
    }
}
