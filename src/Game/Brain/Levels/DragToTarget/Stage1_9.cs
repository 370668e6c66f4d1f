namespace PuzzleParade.Game;

/// <summary>The tap is dry, but a rain cloud can be fetched in once the window is open.</summary>
public sealed class Stage1_9 : Stage1_5
{
    [FromScene] private Sprite windowSprite = null!;
    [FromScene] private Button windowBtn = null!;

    protected override void Start()
    {
        base.Start();
        windowBtn.Clicked += () => windowBtn.Image.Sprite = windowSprite;
    }

    protected override bool CanTake(Node piece) =>
        piece.Name.Contains("water") && windowBtn.Image.Sprite == windowSprite;
}
