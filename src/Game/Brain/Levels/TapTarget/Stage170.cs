namespace PuzzleParade.Game;

/// <summary>The street seems to have no number 13, until the bus in front of it is pushed on its way.</summary>
public sealed class Stage170() : LabelledAnswerLevel("13")
{
    [FromScene] private Node diamond_1 = null!;

    private Hand _hand = null!;

    protected override void Start()
    {
        base.Start();
        foreach (var button in btns)
            button.Clicked += () => button.Interactable = !IsAnswer(button);
        diamond_1.Hide();
        btns[2].Hide();
        _hand = Node.Add(new LerpFollow
        {
            Takes = NameProbe.Is("Diamonds"),
            AxisClamp = AxisClamp.InPlace,
            Moved = RevealOnSwipe,
        });
    }

    private void RevealOnSwipe(Node cover)
    {
        if (_hand.Stroke.X > -100)
            return;
        cover.SwapFor(diamond_1);
        btns[2].Show();
    }
}
