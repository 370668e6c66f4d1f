namespace PuzzleParade.Game;

/// <summary>Takes screens and levels out of their archives.</summary>
public sealed class UIFactory : Singleton<UIFactory>
{
    public const string ScreenArchive = "/ui.ab";
    public const int BrainStages = 130;
    public const int DrawStages = 139;
    public const int LumoStages = 75;

    [FromScene] private AdTipWindow _adTip = null!;
    [FromScene] private Node _main = null!;

    /// <summary>"Canvas", which holds the tab bar and every screen but the drawing one. It may be hidden.</summary>
    public Node MainCanvas => _main;

    /// <summary>Creates a screen in front of its parent's other children.</summary>
    public Node CreateUI(string uiName, Node parent) => GetAB(uiName, "ui").Instantiate(parent);

    public Template GetAB(string uiName, string fileName) => World.Assets.LoadTemplate($"/{fileName}.ab", uiName);

    public void DestoryGo(Node go)
    {
        go.Destroy();
        World.Device.ReleaseUnusedAssets();
    }

    public Template GetBrainStage()
    {
        var number = StageCounter.Brain.TemplateNumber(BrainStages);
        return GetAB($"Stage{number}", $"cassic_stage{number}");
    }

    public Template GetDrawStage()
    {
        var number = StageCounter.Draw.TemplateNumber(DrawStages);
        return GetAB($"drawStage{number}", $"drawline_drawstage{number}");
    }

    /// <summary>The picture twice, once for each copy.</summary>
    public Template[] GetLumoStage()
    {
        var number = StageCounter.Lumo.TemplateNumber(LumoStages);
        var picture = GetAB($"{number}", $"cartoon_{number}");
        return [picture, picture];
    }

    public void ShowAdTip()
    {
        // A drawing screen may be open, and would hide the canvas behind it. A fade must go on blocking both.
        _main.BringToFront();
        UIGradient.instance.Node.BringToFront();
        _main.Show();
        _adTip.Show();
    }

    // Its Tick only answers input.
    protected override bool IsBusy => false;

    protected override void Tick()
    {
        if (World.Keyboard.WentDown(Key.E))
            ShowAdTip();
    }
}
