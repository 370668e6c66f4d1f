namespace PuzzleParade.Game;

/// <summary>The biggest thing in sight is a speck in the sky: Jupiter.</summary>
public class Stage114 : StageBase, IPointerHandler
{
    protected virtual Predicate<Node> IsAnswer => NameProbe.Is("Target", "TargetText", "TreeOld", "Jupiter", "Num_9");

    public void OnClick(PointerEvent e)
    {
        if (e.Entered is { } clicked && IsAnswer(clicked))
            ShowResult(true, clicked.Position);
    }
}
