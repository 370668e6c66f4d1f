namespace PuzzleParade.Game;

/// <summary>A good shake wakes every owl but the toy one.</summary>
public sealed class stage7() : ShakeLevel(rises: 6, ShakeMeter.Hard)
{
    [FromScene] private Button[] normals = null!;
    [FromScene] private Sprite cSprite = null!;

    protected override void Start()
    {
        base.Start();
        DecoyButtons(normals);
    }

    protected override void OnShaken()
    {
        // The buzz is part of the puzzle, so the vibration setting is not asked.
        World.Device.Vibrate();
        foreach (var decoy in normals)
            decoy.Image.Sprite = cSprite;
    }
}
