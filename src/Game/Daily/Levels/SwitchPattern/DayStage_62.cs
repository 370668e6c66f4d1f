namespace PuzzleParade.Game;

/// <summary>The pool balls are tapped in order, and the missing 6 is the 9 rolled the right way up.</summary>
public sealed class DayStage_62 : StageBase, IPointerHandler
{
    private const float DegreesPerStep = 2;

    /// <summary>Every ball's mark. The last ball is one too many, and need not be tapped.</summary>
    [FromScene] private Node[] hooks = null!;

    private Hand _hand = null!;
    private int count = 1;

    // Every click on a ball is a tap, the one that lets go of the nine after a turn included.
    public void OnClick(PointerEvent e)
    {
        if (e.Entered is not { } ball || !ball.Name.Contains("Num"))
            return;
        if (ball.Name == $"Num_{count}")
        {
            count++;
            ball.ShowHook();
        }
        else
        {
            count = 1;
            ReSet();
        }
        ShowWin();
    }

    protected override void Start()
    {
        ReSet();
        _hand = Node.Add(new SwipeStep
        {
            Takes = NameProbe.Is("Num_9"),
            Towards = Vector2.UnitX,
            Stepped = Turn,
        });
    }

    private void Turn(Node nine)
    {
        nine.Angle += DegreesPerStep;
        if (nine.WrappedAngle > 0)
            return;
        nine.Angle = 0;
        nine.Name = "Num_6";
        _hand.LetGo();
    }

    private void ReSet()
    {
        foreach (var hook in hooks)
            hook.Hide();
    }

    private void ShowWin()
    {
        if (hooks.SkipLast(1).AllShown())
            Win();
    }
}
