namespace PuzzleParade.Game;

/// <summary>
/// A highlight walks along a row of buttons, round and round, and one of them must be tapped while it is lit.
/// </summary>
/// <param name="answer">The position of that button.</param>
/// <param name="lingersAt">The position at which the highlight stays for a time that cannot be learnt.</param>
public abstract class WalkingHighlightLevel(int answer, int lingersAt) : StageBase
{
    protected const float StepSeconds = 0.4f;

    [FromScene] private Button[] normals = null!;
    [FromScene] private Sprite graySprite = null!;
    [FromScene] private Sprite normalSprite = null!;

    private int _index = -1;

    protected override void Start()
    {
        AnswerButton(normals[answer], VerdictMark.Pointer, armed: () => _index == answer);
        DecoyButtons(normals.Where(button => button != normals[answer]));
        Run(SetOrder());
    }

    /// <summary>These levels leave unused assets for the next one to release.</summary>
    protected override void OnDestroy()
    {
    }

    /// <summary>What the highlight does on reaching a position, before it walks on as usual.</summary>
    protected virtual IEnumerable<Wait> Detour(int position) => [];

    /// <summary>Once the level is won, the highlight stays where it was caught.</summary>
    protected void Light(int position)
    {
        if (IsWon)
            return;
        _index = position;
        foreach (var (i, button) in normals.Index())
            button.Image.Sprite = i == position ? graySprite : normalSprite;
    }

    private IEnumerable<Wait> SetOrder()
    {
        while (!IsWon)
        {
            if (_index >= normals.Length)
                _index = -1;
            yield return Wait.Seconds(_index == lingersAt ? World.Random.Between(1, 2) : StepSeconds);
            Light(_index + 1);
            foreach (var wait in Detour(_index))
                yield return wait;
        }
    }
}
