namespace PuzzleParade.Game;

/// <summary>The machine has no pattern 14, but it can cut a 1 and then a 4 into the same key.</summary>
public sealed class Stage220 : StageBase
{
    [FromScene] private Node _machine = null!;
    [FromScene] private Node _lock = null!;
    [FromScene] private Sprite[] _sprites = null!;
    [FromScene] private Image _template = null!;
    [FromScene] private Text _indexText = null!;
    [FromScene] private Button _leftBtn = null!;
    [FromScene] private Button _rightBtn = null!;
    [FromScene] private Image _key = null!;
    [FromScene] private Sprite _targetSprite = null!;

    private int _index;
    private bool _is1;
    private bool _is4;

    private Sprite Pattern => _sprites[_index - 1];

    protected override void Start()
    {
        Select(1);
        _leftBtn.Clicked += LeftBtnEvent;
        _rightBtn.Clicked += RightBtnEvent;
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("key"), BringToFront = true, Dropped = Judge });
    }

    private void LeftBtnEvent() => Select(_index - 1);

    private void RightBtnEvent() => Select(_index + 1);

    private void Select(int index)
    {
        _index = Math.Clamp(index, 1, _sprites.Length);
        _template.Sprite = Pattern;
        _indexText.Value = $"{_index}";
    }

    private void Judge(Node key)
    {
        if (_is4)
        {
            if (key.DistanceTo(_lock) < 150)
                Win();
            return;
        }
        if (key.DistanceTo(_machine) < 100)
            Cut();

        // Whenever the machine shows the 1, wherever the key is put down.
        _is1 |= _index == 1;
    }

    private void Cut()
    {
        _is4 = _is1 && _index == 4;
        _key.Sprite = _is4 ? _targetSprite : Pattern;

        // After the 1, only the 4 may follow.
        if (_is1 && _index != 4)
            Lose();
    }
}
