namespace PuzzleParade.Game;

/// <summary>Only the wakeful keep their lights on, and one pair of wide-open eyes is painted on a sleep mask.</summary>
public sealed class Stage77 : StageBase
{
    [FromScene] private Button[] btns = null!;
    [FromScene] private Button confirmBtn = null!;
    [FromScene] private Color normalColor;
    [FromScene] private Color targetColor;

    protected override void Start()
    {
        foreach (var toggle in btns)
            toggle.Clicked += () => toggle.Image.Color = toggle.Image.Color == normalColor ? targetColor : normalColor;
        AnswerButton(confirmBtn, VerdictMark.Centre, () => btns.All(IsAsWanted));
    }

    private bool IsAsWanted(Button toggle) =>
        toggle.Node.Name.Contains("Target") == (toggle.Image.Color == targetColor);
}
