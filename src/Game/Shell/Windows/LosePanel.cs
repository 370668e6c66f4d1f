namespace PuzzleParade.Game;

/// <summary>A panel for a lost level. No mode opens it, and its buttons lead nowhere.</summary>
public sealed class LosePanel : Component
{
    [FromScene] private Button againButton = null!;
    [FromScene] private Button adButton = null!;

    public bool IsViewAd { get; private set; }

    public void AgainButtonEvent()
    {
    }

    public void AdButtonEvent() => IsViewAd = true;

    protected override void Start()
    {
        againButton.Clicked += AgainButtonEvent;
        adButton.Clicked += AdButtonEvent;
        NotificationCenter.Default.Register(NotificationKey.ViewRewardAd, this, _ => IsViewAd = false);
    }

    protected override void OnDestroy() =>
        NotificationCenter.Default.RemoveRegister(NotificationKey.ViewRewardAd, this);
}
