namespace PuzzleParade.Game;

/// <summary>Out of the sun's glare, the laptop shows which things on the desk hide the password's letters.</summary>
public sealed class Stage239 : PlainTypedLevel
{
    private const float ClueDistance = 100;

    [FromScene] private Sprite computerImg = null!;

    private Hand _hand = null!;

    protected override Vector2 Mark => btn.Position;

    protected override void Start()
    {
        base.Start();
        var movable = NameProbe.Contains("Item").Or(NameProbe.Is("Computer"));
        _hand = Node.Add(new LerpFollow { Takes = movable, Dropped = Put });
    }

    protected override bool IsRight(string text) => text.Equals("Boss", StringComparison.InvariantCultureIgnoreCase);

    private void Put(Node piece)
    {
        if (piece.Name == "Computer" && piece.DistanceTo(_hand.GrabbedFrom) >= ClueDistance)
            piece.Get<Image>().Sprite = computerImg;
    }
}
