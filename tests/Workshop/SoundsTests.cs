/*
 * Measures the synthesised samples themselves, as no ear is there to judge: length, loudness,
 * smooth ends and pitch. Effects and music have separate limits, and the notes are checked against
 * a scale.
 */
namespace PuzzleParade.Tests;

public class SoundsTests
{
    public static TheoryData<string> Effects => [.. Sounds.Names.Where(name => !name.EndsWith("Bgm"))];

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsShortSoftFreeOfClicksAndAlwaysTheSame(string name)
    {
        short[] samples = Sounds.Synthesise(name);
        // The peak is weighed by this factor before the limit applies, so a note alone may reach
        // only 0.55 / 3, about 0.18.
        int volume = name.StartsWith("Note") ? 3 : name == "Bubbles" ? 2 : 1;

        Assert.InRange(Seconds(samples), 0.05, 2.5);
        Assert.InRange(volume * Peak(samples), 0.1, 0.55);
        // The first sample and the last 20 must be nearly silent, at most 32 of 32768 steps.
        Assert.InRange(Peak([samples[0], .. samples[^20..]]), 0, 0.001);
        Assert.Equal(samples, Sounds.Synthesise(name));
    }

    [Theory]
    [InlineData("GameBgm")]
    [InlineData("MiniGameBgm")]
    public void MusicIsLongQuietAndSeamless(string name)
    {
        short[] samples = Sounds.Synthesise(name);
        Assert.InRange(Seconds(samples), 20, 60);
        Assert.InRange(Peak(samples), 0.1, Peak(Sounds.Synthesise("Btn")));

        // A click is a sudden bend in the wave.
        short[] seam = [.. samples[^3..], .. samples[..3]];
        // This second difference is 0 on a straight line. The six samples run from the end into
        // the start, as in a loop.
        for (int i = 2; i < seam.Length; i++)
            Assert.InRange(seam[i] - 2 * seam[i - 1] + seam[i - 2], -8, 8);
    }

    [Fact]
    public void TheNotesClimbAPentatonicScaleFromMiddleC()
    {
        double[] scale = [261.6, 293.7, 329.6, 392, 440, 523.3, 587.3, 659.3, 784];
        foreach ((int index, double hertz) in scale.Index())
        {
            // Each rise through zero is one cycle, so a quarter second times 4 gives hertz. One
            // cycle more or less shifts the result by 4, hence the tolerance.
            short[] quarterSecond = Sounds.Synthesise($"Note{index + 1}")[4410..(4410 + AudioClip.SampleRate / 4)];
            int cycles = quarterSecond.Zip(quarterSecond.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
            Assert.Equal(hertz, 4.0 * cycles, 4.0);
        }
    }

    private static double Seconds(short[] samples) => (double)samples.Length / AudioClip.SampleRate;

    /// <summary>
    /// Dividing first makes it a double, so -32768 cannot overflow in `Math.Abs`.
    /// </summary>
    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs(sample / 32768.0));
}
