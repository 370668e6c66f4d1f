namespace PuzzleParade.Game;

/// <summary>The celebration of a solved level. It goes on until the mode destroys it.</summary>
public sealed class WinEffect : Component
{
    /// <summary>What the mode's screen calls its question, which the banner makes room for.</summary>
    public const string QuestionId = "Question";

    /// <summary>
    /// The screen's object in which confetti may fall: a clipped rectangle that lies over the picture and behind the
    /// texts and controls around it. A screen without one has the confetti over all of it.
    /// </summary>
    public const string ConfettiAreaName = "ConfettiArea";

    [FromScene] private Ribbon _ribbon = null!;

    private Headroom? _headroom;

    public new void Show()
    {
        var screen = Node.Parent!;
        _headroom = screen.FindAll<Headroom>().FirstOrDefault();
        RainInConfettiArea(screen);
        _ribbon.Show();
        _headroom?.MakeRoom(Node);
        NotificationCenter.Default.Post(NotificationKey.Win);
    }

    public new void Hide() => _ribbon.Stop();

    protected override void Start() => Show();

    // The confetti may have been given to the screen, and a screen that stays, as the drawing one does, has its
    // picture back at full size for the next level.
    protected override void OnDestroy()
    {
        if (!_ribbon.Node.IsDoomed)
            _ribbon.Node.Destroy();
        _headroom?.PutBack();
    }

    /// <summary>
    /// The stream starts at the area's top edge. Where the screen's picture is a level's, which may stand higher to
    /// leave room for keys beneath, the area is that picture's frame.
    /// </summary>
    private void RainInConfettiArea(Node screen)
    {
        if (screen.Tree().FirstOrDefault(node => node.Name == ConfettiAreaName && !node.IsDoomed) is not { } area)
            return;
        if (area.Parent!.FindAll<PictureFrame>().FirstOrDefault() is { } frame)
        {
            var (a, b) = (frame.Node.ToScreen(frame.Node.Min), frame.Node.ToScreen(frame.Node.Max));
            area.Position = (a + b) / 2;
            area.Size = Vector2.Abs(b - a);
        }
        _ribbon.Node.MoveUnder(area);
        _ribbon.Node.Position = area.ToScreen(new Vector2(0, area.Max.Y));
    }
}
