namespace PuzzleParade.Game;

/// <summary>Makes its object pulse for ever, to catch the eye.</summary>
public sealed class BtnShockAnim : Component
{
    private const float Beat = 0.3f;

    protected override void Start() => Node.Animate().Loop()
        .ScaleTo(1.05f, Beat, Ease.Linear).ScaleTo(0.95f, Beat, Ease.Linear).ScaleTo(1, Beat, Ease.Linear);
}
