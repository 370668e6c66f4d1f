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
        btn1.Clicked += () =>
        {
            // Even out of turn, the first flavour begins the next try.
            if (_a)
                Failed();
            _a = true;
        };
        btn2.Clicked += () => Scoop(ref _b, inTurn: _a);
        btn3.Clicked += () => Scoop(ref _d, inTurn: _b);
        targetBtn.Clicked += () =>
        {
            if (_c)
                Scoop(ref _e, inTurn: _d);
            else
                Scoop(ref _c, inTurn: _b);
            if (_e)
                Win();
        };
        foreach (var flavour in new[] { btn1, btn2, btn3, targetBtn })
            flavour.Clicked += ShowScoops;
    }

    /// <summary>A scoop out of turn is not kept: it would make the right order fail on the next try.</summary>
    private void Scoop(ref bool flag, bool inTurn)
    {
        if (inTurn && !flag)
            flag = true;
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
