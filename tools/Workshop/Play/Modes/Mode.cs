using PuzzleParade.Game;

namespace PuzzleParade.Workshop;

/// <summary>How the scenes of one folder are reached in the real game, and how a player learns the outcome.</summary>
public abstract class Mode
{
    /// <summary>What a solved scene adds one to; null where scenes are not solved.</summary>
    public virtual StageCounter? Counter => null;

    public static Mode Of(string scene) => Path.GetDirectoryName(scene) switch
    {
        "device" => new DeviceMode(),
        "ui" => new ScreenMode(),
        "draw" => new DrawMode(),
        "brain" => new BrainMode(asGuest: false),
        "daily" => new BrainMode(asGuest: true),
        "pair" => new PairMode(),
        "minigame" => new MiniGameMode(),
        _ => throw new ContentException(scene, "no mode shows the scenes of this folder"),
    };

    /// <summary>The game, launched on that device and brought to the scene.</summary>
    public abstract GameRun Open(string scene, HeadlessDevice device, int seed);

    /// <summary>Has the open screen load the scene afresh, as it loads a next level. False if it has none.</summary>
    public virtual bool Reload(string scene, GameRun run) => false;

    /// <summary>Verdicts are told by ear, so the game needs no hook for them.</summary>
    public virtual Verdict? Hear(string sound) => sound switch
    {
        SoundType.Right => Verdict.Right,
        SoundType.Error => Verdict.Wrong,
        _ => null,
    };

    /// <summary>How many right verdicts solving the scene gives.</summary>
    public virtual int RightVerdicts(SceneFile scene) => 1;
}
