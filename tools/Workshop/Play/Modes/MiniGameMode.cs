using PuzzleParade.Game;

namespace PuzzleParade.Workshop;

/// <summary>The games of minigame/, each started by its button in the hub. A first visit opens on the guide.</summary>
public sealed class MiniGameMode : Mode
{
    public override GameRun Open(string scene, HeadlessDevice device, int seed)
    {
        var run = GameRun.Launch(device, seed);
        var hub = run.OpenScreen(UIPanelName.MiniGame);
        run.Step().Player.Tap(hub.Child(Path.GetFileName(scene)));
        return run.Wait(1);
    }
}
