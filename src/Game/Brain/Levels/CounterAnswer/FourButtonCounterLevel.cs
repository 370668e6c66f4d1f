namespace PuzzleParade.Game;

/// <summary>A number is set with add, less and clean, and judged by confirm.</summary>
public abstract class FourButtonCounterLevel(int answer, bool resetsWhenWrong = false) : StageBase
{
    [FromScene] protected Button addBtn = null!;
    [FromScene] protected Button lessBtn = null!;
    [FromScene] protected Button cleanBtn = null!;
    [FromScene] protected Button confirmBtn = null!;
    [FromScene] private Text _text = null!;

    protected override void Start()
    {
        var counter = new PlusMinusCounter(_text, addBtn, lessBtn);
        cleanBtn.Clicked += () => counter.Value = 0;
        confirmBtn.Clicked += () =>
        {
            var isRight = counter.Value == answer;
            ShowResult(isRight, Centre);
            if (!isRight && resetsWhenWrong)
                counter.Value = 0;
        };
    }

    protected static void GiveClickSound(params Button[] buttons)
    {
        foreach (var button in buttons)
            button.Clicked += () => SoundManager.instance.Play(SoundType.Btn, 1);
    }
}
