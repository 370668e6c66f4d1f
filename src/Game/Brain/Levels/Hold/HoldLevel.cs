namespace PuzzleParade.Game;

/// <summary>
/// A level in which "Target" has to be kept pressed. The scene has a page for every tick, so that the player sees
/// that holding on leads somewhere.
/// </summary>
public abstract class HoldLevel : StageBase
{
    [FromScene] private Flipbook progress = null!;

    /// <summary>
    /// A gauge of the hold, if the scene has one. Unlike the progress pages it keeps the length of the last hold after
    /// the release, until the next press, so that a hold that was too short is seen to have been.
    /// </summary>
    [FromScene] private Flipbook? gauge;

    protected HoldTicks Ticks { get; private set; } = null!;

    protected override void Start() => Ticks = Node.Add(new HoldTicks
    {
        Over = CanHold,
        Ticked = ticks =>
        {
            progress.Page = ticks;
            gauge?.Page = ticks;
            OnPress(ticks);
        },
        Released = ticks =>
        {
            progress.Page = 0;
            OnRelease(ticks);
        },
    });

    protected virtual bool CanHold(Node node) => node.Name == "Target";

    protected virtual void OnPress(int ticks) { }

    /// <summary>Only a release over the held object is judged.</summary>
    protected virtual void OnRelease(int ticks) { }
}
