namespace PuzzleParade.Game;

/// <summary>Ketchup never comes at the first push: it takes three in quick succession.</summary>
public sealed class Stage22 : StageBase
{
    [FromScene] private Button target = null!;
    [FromScene] private Button[] normals = null!;
    [FromScene] private Flipbook progress = null!;

    private int _index;

    protected override void Start()
    {
        target.Clicked += Count;
        DecoyButtons(normals);
    }

    private void Count()
    {
        progress.Page = ++_index;
        if (_index >= 3)
            ShowResult(true, PointerPosition);
        TweenTimer(2, () => progress.Page = _index = 0);
    }
}
