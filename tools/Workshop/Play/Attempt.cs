using PuzzleParade.Game;

namespace PuzzleParade.Workshop;

/// <summary>One go at a scene, inside its mode's real screen.</summary>
public sealed class Attempt
{
    /// <summary>The longest that a scene's closing steps take after the last move.</summary>
    private const float LongestEnding = 8;

    private readonly Mode _mode;
    private readonly int _counterBefore;

    public Attempt(string scene, HeadlessDevice? device = null, int seed = 1)
    {
        Scene = SceneFile.Load(scene);
        _mode = Mode.Of(scene);
        Run = _mode.Open(scene, device ?? new HeadlessDevice(), seed);
        _counterBefore = _mode.Counter?.Value ?? 0;
    }

    public SceneFile Scene { get; }

    public GameRun Run { get; }

    public List<Verdict> Verdicts => [.. Run.Device.Sounds.Select(_mode.Hear).OfType<Verdict>()];

    /// <summary>How far the mode's level counter has moved.</summary>
    public int LevelsPassed
    {
        get
        {
            Run.World.MakeCurrent();
            return (_mode.Counter?.Value ?? 0) - _counterBefore;
        }
    }

    /// <summary>Loads the scene afresh in the same run. False where the mode has no such thing.</summary>
    public bool Reload() => _mode.Reload(Scene.Name, Run);

    public Attempt Play(string moves)
    {
        Run.Play(moves);
        return this;
    }

    /// <summary>Sits back until the level is passed and celebrated, or plainly will not be.</summary>
    public Attempt AwaitOutcome()
    {
        Run.WaitUntil(() => LevelsPassed > 0, LongestEnding);
        Run.Wait(1.5f);
        return this;
    }

    /// <summary>Plays the scene's own walkthrough, and says what was amiss; null when it is solved cleanly.</summary>
    public string? Solve()
    {
        try
        {
            Play(Scene.Walkthrough ?? throw new MoveException("it has no walkthrough")).AwaitOutcome();
        }
        catch (MoveException problem)
        {
            return problem.Message;
        }
        var rights = Verdicts.Count(verdict => verdict == Verdict.Right);
        return Run.Device.Errors is [var error, ..] ? error
            : Verdicts.Contains(Verdict.Wrong) ? "it gave a wrong verdict"
            : rights != _mode.RightVerdicts(Scene) ? $"it gave {rights} right verdicts"
            : LevelsPassed != 1 ? $"the level counter moved by {LevelsPassed}"
            : null;
    }

    /// <summary>Takes the celebration away, to look at the solved scene itself.</summary>
    public Attempt WithoutCelebration()
    {
        // Its going also gives the screen back the room that it made for the banner.
        if (Run.World.Find<WinEffect>() is { } celebration)
        {
            celebration.Node.Destroy();
            Run.Step();
        }
        Run.World.Find<GameWin>()?.Hide();
        return this;
    }
}
