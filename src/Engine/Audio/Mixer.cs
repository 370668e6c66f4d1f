namespace PuzzleParade.Engine;

/// <summary>
/// One looping music track under overlapping effects. The audio thread calls <see cref="Mix"/>; everything else
/// belongs to the game thread, which also loads the clips, so that the device never waits for a file.
/// </summary>
public sealed class Mixer
{
    private const int MaxEffects = 32;

    private readonly Lock _gate = new();
    private readonly List<Voice> _effects = new(MaxEffects);
    private readonly Limiter _limiter = new();
    private Voice? _music;
    private volatile bool _enabled = true;
    private volatile bool _paused;
    private volatile bool _musicMuted;

    /// <summary>Raised for each effect that really starts.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>While off, all is silent: the music keeps its place, and effects, old and new, are dropped.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            lock (_gate)
            {
                _enabled = value;
                if (!value)
                    _effects.Clear();
            }
        }
    }

    /// <summary>While paused, all is silent, and music and effects alike keep their place.</summary>
    public bool Paused { get => _paused; set => _paused = value; }

    /// <summary>While muted, the track goes on unheard.</summary>
    public bool MusicMuted { get => _musicMuted; set => _musicMuted = value; }

    /// <summary>The current track, heard or not.</summary>
    public AudioClip? Music { get; private set; }

    /// <summary>Loops <paramref name="clip"/> from its start, in place of the current track.</summary>
    public void PlayMusic(AudioClip clip, float volume)
    {
        var voice = new Voice(clip.Samples, volume, loops: true);
        lock (_gate)
            _music = voice;
        Music = clip;
    }

    public void StopMusic()
    {
        lock (_gate)
            _music = null;
        Music = null;
    }

    /// <summary>Plays <paramref name="clip"/> over whatever else is sounding.</summary>
    public void PlayOnce(AudioClip clip, float volume)
    {
        if (!Enabled)
            return;

        var voice = new Voice(clip.Samples, volume, loops: false);
        lock (_gate)
        {
            // Without an audio device no effect ever finishes, so the oldest has to give way.
            if (_effects.Count == MaxEffects)
                _effects.RemoveAt(0);
            _effects.Add(voice);
        }
        Played?.Invoke(clip);
    }

    /// <summary>Fills <paramref name="output"/> with the next mono samples, all within -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            if (!Enabled || Paused)
                return;

            _music?.AddTo(output, MusicMuted);
            for (var i = _effects.Count - 1; i >= 0; i--)
            {
                _effects[i].AddTo(output);
                if (_effects[i].Finished)
                    _effects.RemoveAt(i);
            }
            _limiter.Apply(output);
        }
    }
}
