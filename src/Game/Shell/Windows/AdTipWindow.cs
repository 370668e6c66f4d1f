/*
 * Fills a pop-up's texts in the game's language and raises it above its siblings at each enabling.
 */
namespace PuzzleParade.Game;

/// <summary>Says that there is no video to be had just now.</summary>
public sealed class AdTipWindow : BaseWindow
{
    [FromScene] private Text _topText = null!;
    [FromScene] private Text _descText = null!;
    [FromScene] private Button _closeButton = null!;

    protected override void Start()
    {
        _descText.Value = Language.GetNativeLanguage(LanguageKey.AdTip);
        _topText.Value = Language.GetNativeLanguage(LanguageKey.Tip);
        // Hides the node at once, without the shrinking of BaseWindow.Hide.
        _closeButton.Clicked += Node.Hide;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Node.BringToFront();
    }
}
