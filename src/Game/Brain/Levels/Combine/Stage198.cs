namespace PuzzleParade.Game;

/// <summary>The animal to tap is not there until the duck and the beaver have been put together.</summary>
public sealed class Stage198 : StageBase
{
    private const float Reach = 100;

    [FromScene] private Button _rightBtn = null!;
    [FromScene] private Node[] _items = [];

    protected override void Start()
    {
        AnswerButton(_rightBtn, VerdictMark.Button);
        Node.Add(new LerpFollow { Takes = NameProbe.Contains("item"), Dropped = Join });
    }

    private void Join(Node item)
    {
        if (_items.Near(item, distance => distance < Reach).FirstOrDefault() is not { } other)
            return;
        item.Hide();
        other.Hide();
        _rightBtn.Node.Position = item.Position;
        _rightBtn.Show();
    }
}
