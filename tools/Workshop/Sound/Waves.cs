namespace PuzzleParade.Workshop;

/// <summary>Raw material that is not a note. Every wave starts and ends at silence, so none clicks.</summary>
internal static class Waves
{
    public static int Samples(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    /// <summary>A sine that slides between two frequencies as it dies: a pop upwards, a thump downwards.</summary>
    public static float[] Glide(double fromHertz, double toHertz, double seconds)
    {
        var wave = new float[Samples(seconds)];
        double phase = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            var hertz = fromHertz * Math.Pow(toHertz / fromHertz, (double)i / wave.Length);
            phase += Math.Tau * hertz / AudioClip.SampleRate;
            wave[i] = (float)Math.Sin(phase);
        }
        return Fade(wave, 0.003, seconds);
    }

    /// <summary>A puff of noise around <paramref name="hertz"/>: a clap, a shaker, a pencil.</summary>
    public static float[] Noise(double hertz, double attack, double release, Random random)
    {
        const double Damping = 0.8;
        var wave = new float[Samples(attack + release)];
        var tuning = 2 * Math.Sin(Math.PI * hertz / AudioClip.SampleRate);
        double low = 0, band = 0, smoothed = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            // A band-pass filter, and after it a low-pass that takes off the hiss.
            low += tuning * band;
            band += tuning * (2 * random.NextDouble() - 1 - low - Damping * band);
            smoothed += tuning * (band - smoothed);
            wave[i] = (float)smoothed;
        }
        return Fade(wave, attack, release);
    }

    /// <summary>Eases the start and the end of <paramref name="wave"/> in place, each over so many seconds.</summary>
    public static float[] Fade(float[] wave, double attack, double release)
    {
        int rise = Math.Min(Samples(attack), wave.Length), fall = Math.Min(Samples(release), wave.Length);
        for (var i = 0; i < rise; i++)
            wave[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++)
            wave[^(i + 1)] *= (float)i * i / fall / fall;
        return wave;
    }
}
