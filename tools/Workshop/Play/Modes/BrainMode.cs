using PuzzleParade.Game;

namespace PuzzleParade.Workshop;

/// <summary>The teasers of brain/, each reached by its level number, and those of daily/, played as guests.</summary>
public sealed class BrainMode(bool asGuest) : Mode
{
    public override StageCounter Counter => StageCounter.Brain;

    public override GameRun Open(string scene, HeadlessDevice device, int seed)
    {
        if (!asGuest)
            device.Store.SetInt(Counter.Key, ContentMap.NumberOf(scene) - 1);
        var run = GameRun.Launch(device, seed);
        var host = run.OpenScreen(UIPanelName.BrainGame).Get<BrainGame>();
        if (asGuest)
        {
            var template = run.World.Assets.LoadTemplate(ContentMap.ArchiveOf(scene), Path.GetFileName(scene));
            host.Guest = new GuestLevel(template, $"{device.Now:d-M-yyyy}", () => { });
        }
        return run.Step(2);
    }
}
