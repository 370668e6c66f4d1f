namespace PuzzleParade.Engine;

/// <summary>A switch that shows one of two looks.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    /// <summary>The state changed, by a click or by being set.</summary>
    public event Action<bool>? Changed;

    [FromScene]
    public Node OnLook { get; init; } = null!;

    [FromScene]
    public Node OffLook { get; init; } = null!;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            ShowState();
            Changed?.Invoke(value);
        }
    }

    protected override void Awake() => ShowState();

    protected override void Activate() => IsOn = !IsOn;

    private void ShowState() => (OnLook.Active, OffLook.Active) = (_isOn, !_isOn);
}
