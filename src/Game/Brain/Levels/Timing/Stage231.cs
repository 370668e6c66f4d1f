namespace PuzzleParade.Game;

/// <summary>A count runs from 1 to 9, a step a second and round again: stop it at 9.</summary>
public sealed class Stage231 : StageBase
{
    private const int Last = 9;

    [FromScene] private Button btn = null!;
    [FromScene] private Node[] Nums = null!;

    private int second = 1;
    private float time;

    protected override void Start()
    {
        btn.Clicked += BtnEvent;
        ShowNum();
    }

    protected override void Tick()
    {
        time += World.FrameTime;
        if (time < 1)
            return;
        time--;
        second = second % Last + 1;
        if (!IsWon)
            ShowNum();
    }

    private void ShowNum() => Nums.ShowOnly(second - 1);

    private void BtnEvent() => ShowResult(second == Last, btn.Position);
}
