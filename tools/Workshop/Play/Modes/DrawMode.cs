using PuzzleParade.Game;

namespace PuzzleParade.Workshop;

/// <summary>The figures of draw/. The game opens into them, so only the level has to be set.</summary>
public sealed class DrawMode : Mode
{
    public override StageCounter Counter => StageCounter.Draw;

    public override GameRun Open(string scene, HeadlessDevice device, int seed)
    {
        device.Store.SetInt(Counter.Key, ContentMap.NumberOf(scene) - 1);
        return GameRun.Launch(device, seed);
    }

    public override bool Reload(string scene, GameRun run)
    {
        DrawGameManager.instance.ReloadGame();
        return true;
    }

    /// <summary>A line that fails just vanishes, so there is no wrong verdict.</summary>
    public override Verdict? Hear(string sound) => sound == SoundType.GameWin ? Verdict.Right : null;
}
