namespace PuzzleParade.Game;

/// <summary>The gold lies at the end of the rainbow, which is beyond the edge of the picture.</summary>
public sealed class Stage211 : StageBase
{
    [FromScene] private Node _man1 = null!;
    [FromScene] private Node _man2 = null!;
    [FromScene] private ScrollView _scrollRect = null!;

    protected override void Start() => Node.Add(new LerpFollow
    {
        Takes = NameProbe.Contains("money"),
        BringToFront = true,
        Grabbed = _ => _scrollRect.Enabled = false,
        Dropped = Judge,
    });

    private void Judge(Node money)
    {
        _scrollRect.Enabled = true;
        if (money.DistanceTo(_man1) >= 100)
            return;
        _man1.Hide();
        _man2.Show();
        money.Hide();
        Win();
    }
}
