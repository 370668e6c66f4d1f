namespace PuzzleParade.Game;

/// <summary>Plays effects and music by their <see cref="SoundType"/> names, minding the player's switches.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    [FromScene] private AudioClip[] audioClips = null!;

    private Dictionary<string, AudioClip> _clipDict = [];

    public Mixer audioSource => World.Device.Mixer;

    public void Play(string name, float value = 1)
    {
        if (!_clipDict.TryGetValue(name, out var clip))
            return;
        if (name is SoundType.GameBgm or SoundType.MiniGameBgm)
        {
            if (Common.isMusic)
                audioSource.PlayMusic(clip, value);
        }
        else if (Common.isSound)
        {
            Play(clip, value);
        }
    }

    /// <summary>Plays a clip even with sound switched off: for tones that are part of a puzzle.</summary>
    public void Play(AudioClip clip, float value = 1) => audioSource.PlayOnce(clip, value);

    public void StopPlay() => audioSource.StopMusic();

    protected override void Awake()
    {
        base.Awake();
        _clipDict = audioClips.ToDictionary(clip => clip.Name);
        Log.Debug($"{_clipDict.Count}");
    }
}
