namespace PuzzleParade.Game;

/// <summary>What a typed answer that is wrong leads to.</summary>
[Flags]
public enum WrongAnswer
{
    /// <summary>The field is emptied.</summary>
    Cleared = 1,

    /// <summary>The wrong verdict is given.</summary>
    Marked = 2,
}

/// <summary>An answer is typed into a field and judged by a button.</summary>
/// <param name="answer">Left out by a level that has its own <see cref="IsRight"/>.</param>
public abstract class TypedAnswerLevel(string answer = "") : StageBase
{
    protected abstract InputField Field { get; }

    /// <summary>None where the level or its scene binds the button to a handler of its own.</summary>
    protected abstract Button? Confirm { get; }

    protected virtual Vector2 Mark => Centre;

    protected virtual WrongAnswer Wrong => WrongAnswer.Cleared | WrongAnswer.Marked;

    /// <summary>Whether the field and the button stop taking input at the right answer.</summary>
    protected virtual bool Locks => false;

    protected override void Start() => Confirm?.Clicked += BtnEvent;

    protected virtual bool IsRight(string text) => text == answer;

    protected void BtnEvent()
    {
        if (IsRight(Field.Text))
            Accept();
        else
            Reject();
    }

    private void Accept()
    {
        ShowResult(true, Mark);
        if (!Locks)
            return;
        Field.Interactable = false;
        Confirm?.Interactable = false;
    }

    private void Reject()
    {
        if (Wrong.HasFlag(WrongAnswer.Cleared))
            Field.Text = "";
        if (Wrong.HasFlag(WrongAnswer.Marked))
            ShowResult(false, Mark);
    }
}
