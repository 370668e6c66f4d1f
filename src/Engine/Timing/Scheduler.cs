namespace PuzzleParade.Engine;

/// <summary>Runs a world's animations, routines and invocations, in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Job> _jobs = [];

    public T Start<T>(T job)
        where T : Job
    {
        _jobs.Add(job);
        job.Begin();
        return job;
    }

    public bool Any(Predicate<Job> match) => _jobs.Exists(job => !job.IsOver && match(job));

    /// <summary>The earliest time at which a job has something to do, and whether all that moves moves for ever.</summary>
    public (double Due, bool IsEndless) Pace()
    {
        var (due, endless) = (double.PositiveInfinity, false);
        foreach (var job in _jobs)
        {
            if (job.IsOver)
                continue;
            if (job.IsEndless)
                endless = true;
            else
                due = Math.Min(due, job.Due);
        }
        return (due, endless);
    }

    public void Kill(Predicate<Job> match) => _jobs.FindAll(match).ForEach(job => job.Kill());

    public void Advance(World world) => ForEach(world, static job => job.Advance());

    /// <summary>Lets only the matching jobs catch up with the clock, ahead of the rest of the frame.</summary>
    public void Advance(World world, Predicate<Job> match) => ForEach(world, job =>
    {
        if (match(job))
            job.Advance();
    });

    public void EndFrame(World world)
    {
        ForEach(world, static job => job.EndFrame());
        _jobs.RemoveAll(static job => job.IsOver);
    }

    private void ForEach(World world, Action<Job> step)
    {
        // By index: a step may start more jobs.
        for (var i = 0; i < _jobs.Count; i++)
        {
            if (!_jobs[i].IsOver && !world.Guard(_jobs[i], step))
                _jobs[i].Kill();
        }
    }
}
