namespace PuzzleParade.Game;

/// <summary>The lost trumpet is serving as a vase: take all the flowers out of it.</summary>
public sealed class Stage178 : StageBase
{
    [FromScene] private Image[] flowers = null!;
    [FromScene] private Node vase = null!;
    [FromScene] private Sprite flowerImg = null!;

    protected override void Start() => Node.Add(new LerpFollow
    {
        Takes = NameProbe.Contains("Flower"),
        Grip = Grip.LiftGrab,
        Dropped = _ => CheckWin(),
    });

    private void CheckWin()
    {
        if (flowers.Any(flower => vase.DistanceTo(flower.Position) <= 260))
            return;
        flowers[0].Sprite = flowerImg;
        ShowResult(true, flowers[0].Position);
    }
}
