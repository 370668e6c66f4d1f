namespace PuzzleParade.Phone;

/// <summary>A breather between two activities. A click anywhere closes it.</summary>
public sealed class InterstitialCard : AdCard
{
    public InterstitialCard(IDevice device)
        : base(AdKind.Interstitial, DeviceScene.Open(device, DeviceScene.Interstitial))
    {
        foreach (var button in World.Root.FindAll<Button>())
            button.Clicked += End;
    }
}
