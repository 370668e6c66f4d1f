namespace PuzzleParade.Game;

/// <summary>Replaces the key that its object's text holds by that key's translation.</summary>
public sealed class LocalizedText : Component
{
    protected override void Start()
    {
        var text = Node.Get<Text>();
        text.Value = Language.GetNativeLanguage(text.Value);
    }
}
