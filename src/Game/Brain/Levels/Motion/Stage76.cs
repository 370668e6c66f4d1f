/*
 * Gives the target and the decoys their new sprites on the first tilt, which the base class
 * watches for.
 */
namespace PuzzleParade.Game;

/// <summary>A tilt spills the juice, and leaves the jelly in its glass.</summary>
public sealed class Stage76() : TiltLevel(TiltCheck.AnyWay(0.5f))
{
    [FromScene] private Sprite targetSprite = null!;
    [FromScene] private Sprite nomalSprite = null!;
    [FromScene] private Button target = null!;
    [FromScene] private Button[] normals = null!;

    protected override void Start()
    {
        base.Start();
        // The sprite itself records the tilt, so showing targetSprite any earlier would make the
        // target right too soon.
        AnswerButton(target, VerdictMark.Pointer, () => target.Image.Sprite == targetSprite);
        DecoyButtons(normals);
    }

    protected override void OnTilted()
    {
        foreach (var decoy in normals)
            decoy.Image.Sprite = nomalSprite;
        target.Image.Sprite = targetSprite;
    }
}
