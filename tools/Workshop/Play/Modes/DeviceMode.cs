using PuzzleParade.Phone;

namespace PuzzleParade.Workshop;

/// <summary>The strip, the ad cards and the icon of device/, each alone in its world as in the window.</summary>
public sealed class DeviceMode : Mode
{
    public override GameRun Open(string scene, HeadlessDevice device, int seed)
    {
        var world = Path.GetFileName(scene) switch
        {
            DeviceScene.Interstitial => new InterstitialCard(device).World,
            DeviceScene.Video => new VideoCard(device, tip: 0).World,
            var name => DeviceScene.Open(device, name).World,
        };
        return GameRun.OfWorld(world, device).Wait(0.5f);
    }
}
