namespace PuzzleParade.Game;

/// <summary>A wizard who rose from his name in a book is gone once the name is rubbed out.</summary>
public sealed class Stage190 : StageBase
{
    private const string Wizard = "男巫";

    [FromScene] private Button _man1 = null!;
    [FromScene] private InputField _inputField = null!;

    protected override void Start()
    {
        _inputField.Text = Wizard;
        DecoyButtons([_man1], VerdictMark.Button);
        _inputField.EditEnded += Judge;
    }

    private void Judge(string name)
    {
        if (name.Length == 0)
            Win();
        else
            _inputField.Text = Wizard;
    }
}
