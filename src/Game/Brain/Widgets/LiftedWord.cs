namespace PuzzleParade.Game;

/// <summary>
/// Makes its text the word that a question's translation holds in [brackets]. It lies in that word's place, looking
/// like the rest, but is an object of its own that can be tapped or carried off.
/// </summary>
public sealed class LiftedWord : Component
{
    private static readonly Vector2 SmallestGrip = new(64);

    [FromScene] private Text question = null!;

    // Before any level starts, since levels note where their pieces lie.
    protected override void Awake()
    {
        question.Node.Get<LocalizedText>().Enabled = false;
        if (Language.GetNativeLanguage(question.Value).Split('[', ']') is not [var before, var lifted, var after])
            throw new InvalidOperationException($"The text '{question.Value}' needs one word in [brackets].");
        question.Value = before + lifted + after;
        question.Lifted = before.Length..(before.Length + lifted.Length);

        var (word, gap) = (Node.Get<Text>(), question.Layout.LiftedBox);
        (word.Value, word.FontSize) = (lifted, question.Layout.FontSize);
        Node.Size = Vector2.Max(new Vector2(gap.Width + 2, gap.Height + 2), SmallestGrip);
        Node.Position = question.ToScreen(gap.MidX, gap.MidY);
    }
}
