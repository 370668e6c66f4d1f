namespace PuzzleParade.Game;

/// <summary>A shut shop opens once its sign is rewritten to read like that of the open shop next door.</summary>
public sealed class Stage187 : StageBase
{
    private const string Open = "正在营业";
    private const string Closed = "已关店";

    [FromScene] private InputField _inputField = null!;

    private Hand _hand = null!;

    protected override void Start()
    {
        _inputField.EditEnded += Judge;
        _hand = Node.Add(new LerpFollow
        {
            Takes = NameProbe.Contains("item"),
            Dropped = item => _hand.SnapBack(item, 0.1f),
        });
    }

    private void Judge(string sign)
    {
        ShowResult(sign == Open, Centre);
        if (sign != Open)
            _inputField.Text = Closed;
    }
}
