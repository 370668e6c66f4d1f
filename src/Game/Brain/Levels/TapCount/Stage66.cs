namespace PuzzleParade.Game;

/// <summary>Poked three times before it can doze off again, the smallest fish puffs up and scares the shark.</summary>
public sealed class Stage66 : StageBase
{
    private const float _delay = 3;

    [FromScene] private Button targetBtn = null!;
    [FromScene] private Flipbook progress = null!;

    private int _index;

    protected override void Start() => targetBtn.Clicked += Count;

    private void Count()
    {
        if (_index == 0)
            TweenTimer(_delay, () => progress.Page = _index = 0);
        progress.Page = ++_index;
        if (_index != 3)
            return;
        Win();
        targetBtn.Node.SetScale(1.3f);
    }
}
