using PuzzleParade.Game;

namespace PuzzleParade.Workshop;

/// <summary>Looks at a run's level counters after each frame: none may fall, and none may count a level twice.</summary>
public sealed class CounterWatch
{
    public static readonly StageCounter[] Counters = [StageCounter.Brain, StageCounter.Draw, StageCounter.Lumo];

    private readonly GameRun _run;
    private int[] _counts;
    private List<StageBase> _levels;

    public CounterWatch(GameRun run)
    {
        _run = run;
        _counts = [.. Counters.Select(counter => counter.Value)];
        _levels = Levels();
    }

    /// <summary>What went amiss in the frames since the last look; null if nothing did.</summary>
    public string? Look()
    {
        var levels = Levels();

        // A skip counts the level that it leaves, and the next can be won in its first frame by a tilt held on.
        var isSkipThenWin = _levels.Exists(level => !level.IsWon && !levels.Contains(level))
            && levels.Exists(level => level.IsWon && !_levels.Contains(level));
        _levels = levels;

        string? fault = null;
        foreach (var (i, counter) in Counters.Index())
        {
            var most = counter == StageCounter.Brain && isSkipThenWin ? 2 : 1;
            var rise = counter.Value - _counts[i];
            if (rise < 0 || rise > most)
                fault ??= $"{counter.Key} jumped from {_counts[i]} to {counter.Value}";
            _counts[i] = counter.Value;
        }
        return fault;
    }

    private List<StageBase> Levels()
    {
        _run.World.MakeCurrent();
        return [.. _run.World.Root.FindAll<StageBase>()];
    }
}
