namespace PuzzleParade.Game;

/// <summary>Gives its object's button the click sound.</summary>
public sealed class BtnClickSound : Component
{
    protected override void Start() => Node.TryGet<Button>()?.Clicked += Click;

    private static void Click() => SoundManager.instance.Play(SoundType.Btn);
}
