/*
 * Dragging on a figure swaps its sprite, and a click on either then compares both sprites with the
 * changed ones. The sprites are the only record of progress, so anything else that sets them
 * alters the verdict.
 */
namespace PuzzleParade.Game;

/// <summary>A stroke changes each of two figures. Once both have changed, a tap on either is right.</summary>
public abstract class RubPairLevel : StageBase, IDragHandler
{
    [FromScene] private Button male = null!;
    [FromScene] private Button female = null!;
    [FromScene] private Sprite maleSprite = null!;
    [FromScene] private Sprite femaleSprite = null!;

    public void OnDrag(PointerEvent e)
    {
        if (e.Name == "male")
            male.Image.Sprite = maleSprite;
        else if (e.Name == "female")
            female.Image.Sprite = femaleSprite;
    }

    /// <summary>
    /// Empty here; a derived level can override it to act when a stroke ends.
    /// </summary>
    public virtual void OnDragEnd(PointerEvent e)
    {
    }

    protected override void Start()
    {
        male.Clicked += Judge;
        female.Clicked += Judge;
    }

    private void Judge()
    {
        if (male.Image.Sprite == maleSprite && female.Image.Sprite == femaleSprite)
            Win();
        else
            ShowResult(false, PointerPosition);
    }
}
