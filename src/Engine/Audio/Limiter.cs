namespace PuzzleParade.Engine;

/// <summary>
/// Turns the whole mix down when it would clip, and lets it back up slowly. Cutting off the peaks instead would buzz.
/// </summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.25f;
    private const float Recovery = 1 - 1 / (RecoverySeconds * AudioClip.SampleRate);

    private float _recentPeak;

    public void Apply(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            _recentPeak = Math.Max(Math.Abs(sample), Math.Max(_recentPeak * Recovery, Ceiling));
            sample *= Ceiling / _recentPeak;
        }
    }
}
