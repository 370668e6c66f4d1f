namespace PuzzleParade.Game;

/// <summary>The answer to a tap: a mark that swells and fades. Each tap plays a copy of its own.</summary>
public sealed class TapMarker : Component
{
    private const float Lifetime = 1;

    private static readonly Color Green = Color.Parse("#2fe07a");
    private static readonly Color Red = Color.Parse("#ff3b30");

    [FromScene] private Sprite _rightSprite = null!;
    [FromScene] private Sprite _wrongSprite = null!;

    public void Play(bool isRight, Vector2 position)
    {
        var image = Node.Get<Image>();
        (image.Sprite, image.Color) = isRight ? (_rightSprite, Green) : (_wrongSprite, Red);
        Node.Position = position;
        Show();
        Node.Animate().FadeTo(0, Lifetime);
        Node.Animate().ScaleTo(1.5f, Lifetime).Then(Node.Destroy);

        SoundManager.instance.Play(isRight ? SoundType.Right : SoundType.Error);
        if (!isRight)
            EngineToSystem.Vibrator();
    }
}
