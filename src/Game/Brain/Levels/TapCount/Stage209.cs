namespace PuzzleParade.Game;

/// <summary>Any lamp is a disco light if its switch is flicked fast enough.</summary>
public sealed class Stage209 : StageBase
{
    private const float _delay = 1;

    [FromScene] private Button _lightBtn = null!;
    [FromScene] private Image _img = null!;
    [FromScene] private Sprite _normalLightSprite = null!;
    [FromScene] private Sprite _normalDarkSprite = null!;
    [FromScene] private Sprite _okLightSprite = null!;
    [FromScene] private Sprite _okDarkSprite = null!;

    private bool _isClick;
    private int _index;

    protected override void Start() => _lightBtn.Clicked += ClickEvent;

    private void ClickEvent()
    {
        if (_isClick && _index >= 5)
        {
            _lightBtn.Interactable = false;
            Run(HiFun());
            TweenTimer(1, Win);
            return;
        }

        // Only the tap that opens the window times it; later ones do not hold it open.
        if (!_isClick)
            TweenTimer(_delay, () => _isClick = false);
        _isClick = true;
        _img.Sprite = ++_index % 2 == 1 ? _normalDarkSprite : _normalLightSprite;
    }

    private IEnumerable<Wait> HiFun()
    {
        for (var dark = true; ; dark = !dark)
        {
            yield return Wait.Seconds(0.2f);
            _img.Sprite = dark ? _okDarkSprite : _okLightSprite;
        }
    }
}
