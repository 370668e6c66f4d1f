namespace PuzzleParade.Game;

/// <summary>An answer is typed into a field and judged by a button.</summary>
public abstract class TypedAnswerLevel(string answer) : StageBase
{
    protected abstract InputField Field { get; }

    protected abstract Button Confirm { get; }

    protected virtual Vector2 Mark => Centre;

    protected override void Start() => Confirm.Clicked += BtnEvent;

    private void BtnEvent()
    {
        var isRight = Field.Text == answer;
        if (!isRight)
            Field.Text = "";
        ShowResult(isRight, Mark);
    }
}
