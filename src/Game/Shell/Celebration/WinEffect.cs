namespace PuzzleParade.Game;

/// <summary>The celebration of a solved level. It goes on until the mode destroys it.</summary>
public sealed class WinEffect : Component
{
    /// <summary>What the mode's screen calls its question, which the banner takes the place of.</summary>
    public const string QuestionId = "Question";

    private const float MakeWayTime = 0.2f;

    [FromScene] private Ribbon _ribbon = null!;

    private readonly List<(Text Text, float Alpha)> _madeWay = [];

    public new void Show()
    {
        _ribbon.Show();
        QuestionMakesWay();
        NotificationCenter.Default.Post(NotificationKey.Win);
    }

    public new void Hide() => _ribbon.Stop();

    protected override void Start() => Show();

    // A screen that stays, as the drawing one does, has its question back for the next level.
    protected override void OnDestroy()
    {
        foreach (var (text, alpha) in _madeWay.Where(made => !made.Text.Node.IsDoomed))
            text.Alpha = alpha;
    }

    /// <summary>
    /// However long it runs, the question fades away under the banner, and so does a word lifted out of it that is
    /// still in its place: nothing of it is left peeping out around the banner.
    /// </summary>
    private void QuestionMakesWay()
    {
        var screen = Node.Parent!;
        var questions = screen.ShownTree().Where(node => node.Id == QuestionId).Select(node => node.TryGet<Text>())
            .OfType<Text>().ToList();
        var words = screen.FindAll<LiftedWord>().Select(word => word.Node.Get<Text>())
            .Where(word => questions.Any(question => question.Node.ToLocal(word.Node.Position) is { } at
                && Vector2.Clamp(at, question.Node.Min, question.Node.Max) == at));
        foreach (var text in questions.Concat(words).ToList())
        {
            _madeWay.Add((text, text.Alpha));
            Node.Animate().On(text.Node).FadeTo(0, MakeWayTime);
        }
    }
}
