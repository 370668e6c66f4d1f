namespace PuzzleParade.Game;

/// <summary>The dropped ice cream stands on its head, so its copy is scooped from the top down.</summary>
public sealed class Stage82 : StageBase
{
    [FromScene] private Button btn1 = null!;
    [FromScene] private Button btn2 = null!;
    [FromScene] private Button btn3 = null!;
    [FromScene] private Button targetBtn = null!;

    /// <summary>The new ice cream: a scoop for each of the five flags, shown while that flag is set.</summary>
    [FromScene] private Node[] scoops = null!;

    // In the order of scooping, but that _c (the first press of targetBtn) and _d (btn3) may change places.
    private bool _a, _b, _c, _d, _e;

    protected override void Start()
    {
        btn1.Clicked += () => Scoop(ref _a, isOutOfTurn: _a);
        btn2.Clicked += () => Scoop(ref _b, isOutOfTurn: !_a || _b);
        btn3.Clicked += () => Scoop(ref _d, isOutOfTurn: !_a || !_b || _d);
        targetBtn.Clicked += Top;
        foreach (var flavour in new[] { btn1, btn2, btn3, targetBtn })
            flavour.Clicked += ShowScoops;
    }

    /// <summary>A scoop out of turn spoils the ice cream, but it stays in the new one as its first.</summary>
    private void Scoop(ref bool flag, bool isOutOfTurn)
    {
        if (isOutOfTurn)
            Failed();
        flag = true;
    }

    /// <summary>The flavour that goes in twice, once before and once after the third.</summary>
    private void Top()
    {
        if (!_a || !_b)
            Failed();
        else if (!_c)
            _c = true;
        else if (!_e && _d)
        {
            _e = true;
            Win();
        }
        else
            Failed();
    }

    private void Failed()
    {
        Lose();
        _a = _b = _c = _d = _e = false;
    }

    private void ShowScoops()
    {
        foreach (var (scoop, isOn) in scoops.Zip([_a, _b, _c, _d, _e]))
            scoop.Active = isOn;
    }
}
