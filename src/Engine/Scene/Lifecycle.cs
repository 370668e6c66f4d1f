namespace PuzzleParade.Engine;

/// <summary>Takes components from waking to destruction, at the right moments of a frame.</summary>
internal sealed class Lifecycle(World world)
{
    private readonly List<Component> _awake = [];
    private readonly Queue<Component> _newcomers = [];
    private readonly Queue<Node> _doomed = [];

    /// <summary>Brings a tree's components in line with whether their objects are now shown.</summary>
    public void Refresh(Node top)
    {
        // All wake before any is enabled, so that an enable step may rely on its neighbours.
        var components = top.Tree().SelectMany(node => node.Components).ToList();
        foreach (var component in components)
        {
            if (!component.IsAwake && component.Node.IsShown)
            {
                _awake.Add(component);
                world.Guard(component, static waking => waking.RunAwake());
            }
        }
        components.ForEach(Refresh);
    }

    public void Refresh(Component component)
    {
        var shouldRun = component is { IsAwake: true, Enabled: true, Node.IsShown: true };
        if (shouldRun == component.IsRunning || component.IsDestroyed)
            return;
        if (shouldRun && !component.IsStarted)
            _newcomers.Enqueue(component);
        world.Guard(component, static changing => changing.ToggleRunning());
    }

    public void Doom(Node node) => _doomed.Enqueue(node);

    public bool StartNewcomers()
    {
        var any = _newcomers.Count > 0;
        while (_newcomers.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, IsStarted: false, Node.IsDoomed: false })
                world.Guard(component, static starting => starting.RunStart());
        }
        return any;
    }

    public void Tick() => ForEachLive(static component => component.RunTick());

    /// <summary>Whether anything is waiting to start or to go, or a live component is busy by itself.</summary>
    public bool IsBusy()
    {
        if (_newcomers.Count > 0 || _doomed.Count > 0)
            return true;
        foreach (var component in _awake)
        {
            if (component is { IsRunning: true, IsStarted: true, Node.IsDoomed: false, IsBusy: true })
                return true;
        }
        return false;
    }

    public void Settle() => ForEachLive(static component => component.Settle());

    public void DestroyDoomed()
    {
        if (_doomed.Count == 0)
            return;
        while (_doomed.TryDequeue(out var top))
        {
            if (top.IsGone)
                continue;
            var nodes = top.Tree().ToList();
            foreach (var component in nodes.SelectMany(node => node.Components).Where(part => part.IsAwake).ToList())
            {
                component.IsDestroyed = true;
                if (component.IsRunning)
                    world.Guard(component, static ending => ending.ToggleRunning());
                world.Guard(component, static ending => ending.RunDestroy());
            }
            top.Detach();
            nodes.ForEach(node => node.IsGone = true);
        }
        _awake.RemoveAll(static component => component.Node.IsGone);
    }

    private void ForEachLive(Action<Component> step)
    {
        // By index: a step may wake more components.
        for (var i = 0; i < _awake.Count; i++)
        {
            if (_awake[i] is { IsRunning: true, IsStarted: true, Node.IsDoomed: false } component)
                world.Guard(component, step);
        }
    }
}
