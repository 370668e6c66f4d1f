namespace PuzzleParade.Game;

/// <summary>The things to find are buttons among decoys, and the right mark pops up on the last one found.</summary>
public abstract class FindButtonsLevel : StageBase
{
    [FromScene] private Button[] normalBtns = null!;

    protected abstract Button[] Targets { get; }

    protected override void Start()
    {
        foreach (var target in Targets)
            target.Clicked += () => Find(target);
        DecoyButtons(normalBtns, VerdictMark.Button);
    }

    private void Find(Button found)
    {
        found.Node.ShowHook();
        if (Targets.Select(target => target.Node.Hook()).AllShown())
            ShowResult(true, found.Position);
    }
}
