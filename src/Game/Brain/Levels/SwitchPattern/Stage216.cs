namespace PuzzleParade.Game;

/// <summary>A boot and an upturned umbrella fill with rain; the bucket that was made for it does not.</summary>
public sealed class Stage216 : StageBase
{
    [FromScene] private Button[] _buttons = null!;
    [FromScene] private Node[] _white = null!;
    [FromScene] private Node[] _blue = null!;
    [FromScene] private Button _confirmBtn = null!;

    protected override void Start()
    {
        foreach (var toggle in _buttons)
            toggle.Clicked += () => toggle.Node.Child("blue").Active = !IsMarked(toggle.Node);
        AnswerButton(_confirmBtn, VerdictMark.Centre, () => _blue.All(IsMarked) && !_white.Any(IsMarked));
    }

    private static bool IsMarked(Node thing) => thing.Child("blue").Active;
}
