namespace PuzzleParade.Game;

/// <summary>The princess's pea is under none of her mattresses: it is under her crown.</summary>
public sealed class Stage1_2 : StageBase
{
    [FromScene] private Button targetBtn = null!;

    protected override void Start()
    {
        AnswerButton(targetBtn, VerdictMark.Button);
        Node.Add(new ExactFollow { Takes = NameProbe.Contains("sugar") });
    }
}
