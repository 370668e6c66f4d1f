namespace PuzzleParade.Game;

/// <summary>The stall is sold out, but with a swirl and a stick the sun makes a fine lollipop.</summary>
public sealed class Stage172 : StageBase, IPointerHandler
{
    [FromScene] private Image round = null!;
    [FromScene] private Image line = null!;

    private Node sun = null!;
    private bool _hasBegun;

    public void OnClick(PointerEvent e)
    {
        if (e.Entered == sun && !_hasBegun)
            Run(Anim());
    }

    protected override void Start()
    {
        sun = Node.Child("Sun");
        round.Fill = line.Fill = 0;
    }

    private IEnumerable<Wait> Anim()
    {
        _hasBegun = true;
        round.Node.Animate().FillTo(1, 0.4f).On(line.Node).FillTo(1, 0.4f);
        yield return Wait.Seconds(0.5f);
        ShowResult(true, sun.Position);
    }
}
