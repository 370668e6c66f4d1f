namespace PuzzleParade.Game;

/// <summary>A component that others reach by its class: <c>UIFactory.instance</c> is the one that woke last.</summary>
/// <remarks>The instance is kept by the world and not by the class, since several worlds may share a process.</remarks>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T instance =>
        World.Current.Shared<Slot>().Value ?? throw new InvalidOperationException($"No {typeof(T).Name} has woken.");

    protected override void Awake() => World.Shared<Slot>().Value = (T)this;

    private sealed class Slot
    {
        public T? Value { get; set; }
    }
}
