namespace PuzzleParade.Game;

/// <summary>The cat leaves its chair only for the television, whose power switch is behind the clutter.</summary>
public sealed class Stage192 : StageBase
{
    [FromScene] private Button _tvBtn = null!;
    [FromScene] private Button _electricityBtn = null!;
    [FromScene] private Node _tv = null!;
    [FromScene] private Node _tv1 = null!;
    [FromScene] private Node _tv2 = null!;
    [FromScene] private Node _cat1 = null!;
    [FromScene] private Node _cat2 = null!;

    protected override void Start()
    {
        _electricityBtn.Clicked += () => _tv1.SwapFor(_tv2);
        _tvBtn.Clicked += SwitchOn;
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("item") });
    }

    private void SwitchOn()
    {
        if (!_tv2.Active)
            return;
        _tv.Show();
        _cat1.SwapFor(_cat2);
        Win();
    }
}
