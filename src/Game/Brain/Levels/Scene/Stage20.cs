/*
 * Each area button opens its own book by changing the cover sprite, in either order. Those sprites
 * are the only record of what is open: BtnEvent compares them when book1 is chosen, while book2 is
 * registered as a decoy.
 */
namespace PuzzleParade.Game;

/// <summary>No book can be judged by its cover: open both, then choose the thin one.</summary>
public sealed class Stage20 : StageBase
{
    [FromScene] private Button book1 = null!;
    [FromScene] private Button book2 = null!;
    [FromScene] private Button area1 = null!;
    [FromScene] private Button area2 = null!;
    [FromScene] private Sprite book1Sprite = null!;
    [FromScene] private Sprite book2Sprite = null!;

    protected override void Start()
    {
        book1.Clicked += BtnEvent;
        DecoyButtons([book2]);
        area1.Clicked += () => book1.Image.Sprite = book1Sprite;
        area2.Clicked += () => book2.Image.Sprite = book2Sprite;
    }

    private void BtnEvent()
    {
        // With just one book open the choice is still marked wrong, at the pointer.
        if (book1.Image.Sprite == book1Sprite && book2.Image.Sprite == book2Sprite)
            Win();
        else
            ShowResult(false, PointerPosition);
    }
}
