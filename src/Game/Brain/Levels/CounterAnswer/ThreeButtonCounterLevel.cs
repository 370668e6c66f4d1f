namespace PuzzleParade.Game;

/// <summary>A number is set with add and reduce, and judged by confirm. A wrong one goes back to 0.</summary>
public abstract class ThreeButtonCounterLevel(int answer) : StageBase
{
    [FromScene] private Button _addBtn = null!;
    [FromScene] private Button _reduceBtn = null!;
    [FromScene] private Button _confirmBtn = null!;
    [FromScene] private Text _text = null!;

    protected override void Start()
    {
        var counter = new PlusMinusCounter(_text, _addBtn, _reduceBtn);
        _confirmBtn.Clicked += () =>
        {
            var isRight = counter.Value == answer;
            if (!isRight)
                counter.Value = 0;
            ShowResult(isRight, Centre);
        };
    }
}
