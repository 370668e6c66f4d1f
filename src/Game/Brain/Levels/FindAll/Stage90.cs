namespace PuzzleParade.Game;

/// <summary>All the water is to be marked before confirming, and ice, snow, steam and cloud are water too.</summary>
public sealed class Stage90 : StageBase
{
    [FromScene] private Node[] hooks = null!;
    [FromScene] private Button confirmBtn = null!;

    public void HookEvent(Node go) => go.Show();

    protected override void Start() => AnswerButton(confirmBtn, VerdictMark.Button, hooks.AllShown);
}
