namespace PuzzleParade.Workshop;

/// <summary>A timbre: sine waves at multiples of a note's frequency, each dying away at its own pace.</summary>
/// <param name="attack">Seconds that a note takes to swell.</param>
/// <param name="release">Seconds that it takes to fade once it is let go.</param>
/// <param name="partials">Each wave's multiple, its level, and the seconds in which it falls to about a third.</param>
internal sealed class Instrument(double attack, double release, (double Ratio, double Level, double Decay)[] partials)
{
    // A marimba's bars are carved so that their overtones lie near 4 and 10 times the note.
    public static readonly Instrument Marimba = new(0.002, 0.3, [(1, 1, 0.17), (4, 0.3, 0.04), (9.9, 0.07, 0.012)]);

    public static readonly Instrument Bell =
        new(0.003, 0.5, [(1, 1, 0.3), (2, 0.22, 0.18), (3, 0.08, 0.1), (5.4, 0.03, 0.04)]);

    public static readonly Instrument MusicBox =
        new(0.004, 0.5, [(1, 1, 0.7), (2, 0.25, 0.35), (3, 0.07, 0.2), (4, 0.08, 0.09), (6, 0.02, 0.04)]);

    public static readonly Instrument Keys =
        new(0.008, 0.18, [(1, 1, 0.7), (2, 0.3, 0.35), (3, 0.1, 0.18), (4, 0.03, 0.1)]);

    public static readonly Instrument Pluck = new(
        0.004, 0.12, [(1, 1, 0.3), (2, 0.45, 0.16), (3, 0.25, 0.1), (4, 0.12, 0.06), (5, 0.06, 0.04), (6, 0.03, 0.03)]);

    public static readonly Instrument Reed =
        new(0.015, 0.08, [(1, 1, 0.5), (2, 0.25, 0.4), (3, 0.3, 0.2), (5, 0.08, 0.1)]);

    public static readonly Instrument Pad = new(0.3, 0.5, [(1, 1, 4), (1.003, 0.4, 4), (2, 0.15, 3)]);

    // Rich in overtones, since a laptop's speakers cannot play the note itself.
    public static readonly Instrument Bass =
        new(0.008, 0.1, [(1, 1, 0.6), (2, 0.55, 0.35), (3, 0.22, 0.2), (4, 0.08, 0.1)]);

    public static readonly Instrument WoodBlock = new(0.001, 0.08, [(1, 1, 0.022), (2.6, 0.3, 0.008)]);

    /// <summary>One note, held for <paramref name="seconds"/> and then let go.</summary>
    public float[] Play(Pitch pitch, double seconds)
    {
        var wave = new float[Waves.Samples(seconds + release)];
        foreach ((var ratio, var level, var decay) in partials)
        {
            // A dying sine follows from its last two values, which is far cheaper than a sine for every sample.
            var angle = Math.Tau * pitch.Hertz * ratio / AudioClip.SampleRate;
            var damping = Math.Exp(-1 / (decay * AudioClip.SampleRate));
            double a = 2 * damping * Math.Cos(angle), b = damping * damping;
            double previous = 0, current = level * damping * Math.Sin(angle);
            for (var i = 1; i < wave.Length; i++)
            {
                wave[i] += (float)current;
                (previous, current) = (current, a * current - b * previous);
            }
        }
        return Waves.Fade(wave, attack, release);
    }
}
