/*
 * Swaps the target's sprite at the meter's first rise, after which the base class's check lets the
 * target count as right.
 */
namespace PuzzleParade.Game;

/// <summary>The slightest shake makes the rattlesnake rattle.</summary>
public sealed class Stage40() : ShakeLevel(rises: 1)
{
    [FromScene] private Button[] normals = null!;
    [FromScene] private Sprite cSprite = null!;

    protected override void Start()
    {
        base.Start();
        DecoyButtons(normals);
    }

    protected override void OnShaken() => target.Image.Sprite = cSprite;
}
