namespace PuzzleParade.Game;

/// <summary>One copy of a picture pair. Whatever is found or panned on it, its partner follows.</summary>
public sealed class LevelItem : Component, IDragHandler, IPuzzleArea
{
    /// <summary>A button with this in its name is a spot; it has the same name on both copies.</summary>
    public const string SpotName = "Round";

    private const int MissPenalty = 15;
    private const float WinDelay = 0.5f;

    // From the tap on, while the ring is still closing.
    private readonly HashSet<Button> _found = [];

    private LevelItem _levelItem = null!;
    private LumoGamePanel _gamePanel = null!;
    private bool _isDraging;
    private Vector2 offPos;

    /// <summary>The spots, in the order in which hints point at them.</summary>
    public IReadOnlyList<Button> buttons { get; private set; } = [];

    /// <summary>Whether the altered picture lies over the plain one.</summary>
    public bool isContrast { get => _contrast.Active; set => _contrast.Active = value; }

    private Node _contrast => Node.Child("Contrast");

    private bool IsComplete => _found.Count == buttons.Count;

    public void Reload(LevelItem levelItem, bool isContrast)
    {
        this.isContrast = isContrast;
        _levelItem = levelItem;
        _gamePanel = Node.FindAbove<LumoGamePanel>()!;
        Node.Get<Button>().Clicked += Miss;
        buttons = [.. Node.FindAll<Button>().Where(button => button.Node.Name.Contains(SpotName))];
        foreach (var spot in buttons)
            spot.Clicked += () => Hit(spot);
        Again();
    }

    public void Again()
    {
        _found.Clear();
        foreach (var spot in buttons)
            spot.Image.Color = Color.Clear;
    }

    /// <summary>Rings the spot that the partner has found and counted.</summary>
    public void ResponseClick(string name)
    {
        if (buttons.FirstOrDefault(button => button.Node.Name == name) is { } spot)
            ClickBtn(spot, isAddLevelIndex: false);
    }

    public void ClickBtn(Button btn, bool isAddLevelIndex)
    {
        _found.Add(btn);
        var closing = FindRing.Close(btn.Image);
        if (!isAddLevelIndex)
            return;
        _gamePanel.PlayMouseAnim(true, btn.Position);
        closing.Then(CountFind);

        // The picture is won by this tap: neither the clock nor a window may come between it and the win.
        if (IsComplete)
            _gamePanel.isPause = true;
    }

    /// <summary>Brings the whole picture into view and returns the first spot that is left, if there is one.</summary>
    public Image? Tip()
    {
        if (IsComplete)
            return null;
        Zoom(false);
        return buttons.First(spot => !_found.Contains(spot)).Image;
    }

    public void Zoom(bool zoomIn)
    {
        Node.SetScale(zoomIn ? 2 : 1);
        if (!zoomIn)
            Node.LocalPosition = Vector2.Zero;
    }

    public void ShowCompleteAnim()
    {
        foreach (var spot in buttons)
            spot.Node.Animate().Wait(World.Random.Between(0, 0.3f)).ScaleTo(1.2f, 0.2f).ScaleTo(1, 0.1f);
    }

    /// <summary>Pans both copies, no further than leaves their frames filled.</summary>
    public void SetPos(Vector2 position)
    {
        var moveLimit = (Node.Scale - Vector2.One) * Node.Size / 2;
        Node.Position = position;
        _levelItem.Node.LocalPosition = Node.LocalPosition = Vector2.Clamp(Node.LocalPosition, -moveLimit, moveLimit);
    }

    public void OnDragBegin(PointerEvent e) => offPos = Position - e.Position;

    public void OnDrag(PointerEvent e)
    {
        if (IsComplete)
            return;
        _isDraging = true;
        SetPos(offPos + e.Position);
    }

    public void OnDragEnd(PointerEvent e) => _isDraging = false;

    private void Hit(Button spot)
    {
        if (_found.Contains(spot))
            return;
        ClickBtn(spot, isAddLevelIndex: true);
        _levelItem.ResponseClick(spot.Node.Name);
    }

    private void Miss()
    {
        if (_isDraging || IsComplete)
            return;
        _gamePanel.AddGameTime(-MissPenalty);
        _gamePanel.PlayMouseAnim(false, World.Pointer.Position);
    }

    private void CountFind()
    {
        if (++_gamePanel.itemIndex == buttons.Count)
            After(WinDelay, _gamePanel.Win);
        _gamePanel.ReloadUnknown();
        World.Find<GuideManager>()?.HideMask();
    }
}
