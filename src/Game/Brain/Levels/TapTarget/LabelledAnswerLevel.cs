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

    protected bool IsAnswer(Button button) => button.Node.FindAll<Text>().First().Value == answer;
}
