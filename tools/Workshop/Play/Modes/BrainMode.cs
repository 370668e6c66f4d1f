using PuzzleParade.Game;

namespace PuzzleParade.Workshop;

/// <summary>The teasers of brain/, each reached by its level number, and those of daily/, played as guests.</summary>
public sealed class BrainMode(bool asGuest) : Mode
{
    public override StageCounter Counter => StageCounter.Brain;

    public override GameRun Open(string scene, HeadlessDevice device, int seed) =>
        Enter(scene, GameRun.Launch(device, seed));

    /// <summary>Opens the host on that scene in a game that is already running.</summary>
    public GameRun Enter(string scene, GameRun run)
    {
        if (!asGuest)
            run.Device.Store.SetInt(Counter.Key, ContentMap.NumberOf(scene) - 1);
        run.OpenScreen(UIPanelName.BrainGame).Get<BrainGame>().Guest = GuestFor(scene, run);
        return run.Step(2);
    }

    public override bool Reload(string scene, GameRun run)
    {
        var host = run.World.Find<BrainGame>()!;
        host.Guest = GuestFor(scene, run);
        host.ReloadGame();
        return true;
    }

    private GuestLevel? GuestFor(string scene, GameRun run) => asGuest
        ? new GuestLevel(run.World.Assets.LoadTemplate(ContentMap.ArchiveOf(scene), Path.GetFileName(scene)),
            $"{run.Device.Now:d-M-yyyy}", () => { })
        : null;
}
