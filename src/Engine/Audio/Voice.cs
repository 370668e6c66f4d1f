namespace PuzzleParade.Engine;

/// <summary>One playing of a clip, and how far it has got.</summary>
internal sealed class Voice(short[] samples, float volume, bool loops)
{
    private int _position;

    public bool Finished => _position == samples.Length;

    /// <summary>Adds the next stretch of the clip to <paramref name="mix"/>. Muted, it only moves on.</summary>
    public void AddTo(Span<float> mix, bool muted = false)
    {
        var gain = muted ? 0 : volume / -short.MinValue;
        for (var i = 0; i < mix.Length && !Finished; i++)
        {
            mix[i] += samples[_position++] * gain;
            if (loops && Finished)
                _position = 0;
        }
    }
}
