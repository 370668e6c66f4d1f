namespace PuzzleParade.Game;

/// <summary>A figure: a picture that lacks something, and is completed and stamped when that has been drawn.</summary>
public sealed class DrawStage : Component
{
    /// <summary>Screen pixels to one of the figure's own units.</summary>
    public const float Scale = 0.7f;

    private const float StampDelay = 0.7f;
    private const float StampFall = 0.2f;

    private Node _screen = null!;
    private Node _part = null!;
    private Node _stamp = null!;
    private Node _nextButton = null!;
    private Node _tipButton = null!;

    public void Pass()
    {
        _part.Show();
        _tipButton.Hide();
        SoundManager.instance.Play(SoundType.GameWin);

        // Both belong to the figure, so that neither can reach into the next one.
        Node.Animate().On(_stamp).Wait(StampDelay)
            .ScaleTo(10, 0).ScaleTo(0.9f, StampFall, Ease.Linear).Then(EngineToSystem.Vibrator)
            .ScaleTo(1.05f, 0.1f).ScaleTo(1, 0.1f).Then(Celebrate);
        Node.Animate().Wait(StampDelay).Wait(StampFall).Then(() => SoundManager.instance.Play(SoundType.Stamp));
    }

    protected override void Start()
    {
        _screen = DrawGameManager.instance.Node;
        _stamp = _screen.Child("Stamp");
        _nextButton = _screen.Child("NextButton");
        _tipButton = _screen.Child("TipButton");
        _part = Node.Child("Part");

        _stamp.SetScale(0);
        _nextButton.Hide();
        _part.Hide();
        _tipButton.Show();
        Node.SetScale(Scale);
    }

    private void Celebrate()
    {
        _nextButton.Show();
        UIFactory.instance.CreateUI(UIPanelName.WinEffect, _screen);
    }
}
