/*
 * Gives one button its sound and glow and reports taps on it to the game. Reload has to come
 * before the first tap, as BtnEvent reads the game it stores.
 */
namespace PuzzleParade.Game.MiniGame;

/// <summary>A sounding button of the repeat-the-sequence game.</summary>
public sealed class MiniGame_RhythmGameItem : Component
{
    private const float Volume = 3;
    private const float GlowTime = 0.25f;

    [FromScene] private AudioClip _clip = null!;
    [FromScene] private Color _hightLightColor;

    private int _index;
    private MiniGame_RhythmGame _rhythmGame = null!;

    public void Reload(int index, MiniGame_RhythmGame rhythmGame) => (_index, _rhythmGame) = (index, rhythmGame);

    public void Play()
    {
        SoundManager.instance.Play(_clip, Volume);
        Node.Flash(_hightLightColor, GlowTime);
        Node.Press();
    }

    protected override void Start() => Node.Get<Button>().Clicked += BtnEvent;

    private void BtnEvent()
    {
        // Play also runs for the tune itself, so a tap let through here would be judged against a
        // tune still being heard.
        if (_rhythmGame.isAniming)
            return;
        Play();
        _rhythmGame.AddOrders(_index, Node);
    }
}
