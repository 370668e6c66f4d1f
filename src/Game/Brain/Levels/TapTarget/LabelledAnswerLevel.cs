namespace PuzzleParade.Game;

/// <summary>The right button is the one whose label reads <paramref name="answer"/>, in every language.</summary>
public abstract class LabelledAnswerLevel(string answer) : StageBase
{
    [FromScene] protected Button[] btns = null!;

    protected override void Start()
    {
        foreach (var button in btns)
            AnswerButton(button, VerdictMark.Button, () => IsAnswer(button));
    }

    /// <summary>Read from the first of its children that has a text. A button with none is no answer.</summary>
    protected bool IsAnswer(Button button) =>
        button.Node.Children.Select(child => child.TryGet<Text>()).OfType<Text>().FirstOrDefault()?.Value == answer;
}
