namespace PuzzleParade.Game;

/// <summary>Eight pairs without a miss takes no luck: the boxes' colours mislead, but the ears stick out.</summary>
public sealed class Stage79 : StageBase
{
    private const float LookSeconds = 0.5f;

    [FromScene] private List<Button> btns = null!;

    private int _index;

    protected override void Start()
    {
        foreach (var card in btns)
            card.Clicked += () => Turn(card);
    }

    private static Node Mask(Button card) => card.Node.Child("Mask");

    private void Turn(Button card)
    {
        // An open card tapped again is a turn too: with its partner open, that "pair" matches.
        Mask(card).Hide();
        if (++_index % 2 == 1)
            return;

        if (btns.Count(other => other.Image.Sprite == card.Image.Sprite && !Mask(other).Active) != 2)
        {
            _index = 0;
            TweenTimer(LookSeconds, CoverAll);
        }
        else if (_index == btns.Count)
        {
            Win();
        }
    }

    private void CoverAll()
    {
        Lose();
        btns.ForEach(card => Mask(card).Show());
    }
}
