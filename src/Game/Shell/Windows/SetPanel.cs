/*
 * Ties three toggles to the sound, music and vibration flags in Common, in both directions. Start
 * connects the handlers, fills in the translated labels and then sets each toggle from its flag;
 * later changes go straight into Common.
 */
namespace PuzzleParade.Game;

/// <summary>The settings: three switches and a link to more games.</summary>
public sealed class SetPanel : Component
{
    [FromScene] private Text _title = null!;
    [FromScene] private Toggle _musicButton = null!;
    [FromScene] private Button _quitButton = null!;
    [FromScene] private Toggle _soundButton = null!;
    [FromScene] private Toggle _vibrationButton = null!;
    [FromScene] private Text _shackText = null!;
    [FromScene] private Text _soundText = null!;
    [FromScene] private Text _BGMText = null!;

    /// <summary>
    /// Destroys the panel instead of hiding it, so it cannot be shown again afterwards.
    /// </summary>
    public void QuitEvent() => Node.Destroy();

    public void SoundEvent(bool isOn) => Common.isSound = isOn;

    public void MusicEvent(bool isOn) => Common.isMusic = isOn;

    public void VibrationEvent(bool isOn) => Common.isVibration = isOn;

    public void MoreGameEvent() => World.Device.OpenUrl(CommonConfigs.MoreGame_Android_Url);

    protected override void Start()
    {
        _quitButton.Clicked += QuitEvent;
        _soundButton.Changed += SoundEvent;
        _vibrationButton.Changed += VibrationEvent;
        _musicButton.Changed += MusicEvent;

        _BGMText.Value = Language.GetNativeLanguage(LanguageKey.Music);
        _soundText.Value = Language.GetNativeLanguage(LanguageKey.Sound);
        _shackText.Value = Language.GetNativeLanguage(LanguageKey.Vibration);
        _title.Value = Language.GetNativeLanguage(LanguageKey.Set);

        // The handlers are already connected here, but each toggle receives its own flag's value,
        // so a Changed raised by this would only write the same value back.
        _musicButton.IsOn = Common.isMusic;
        _soundButton.IsOn = Common.isSound;
        _vibrationButton.IsOn = Common.isVibration;
    }
}
