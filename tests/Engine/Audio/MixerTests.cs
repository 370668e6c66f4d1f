/*
 * Plays small clips through a Mixer and compares the output with sums that can be worked out by
 * hand. Clip scales whole units up to 16-bit samples and Hear scales the mix back down, so a clip
 * of 5 at volume 2 is heard as 10. Each Hear moves the mixer on by that many samples, so the order
 * of calls matters.
 */
namespace PuzzleParade.Tests;

public class MixerTests
{
    private const int Unit = 1024;

    private readonly Mixer _mixer = new();

    [Fact]
    public void EffectsOverlapEachOtherAndTheLoopingMusic()
    {
        // The sums are 1 + 5 × 2 = 11 and 2 + 10 = 12, then 3 + 10 + 4 = 17 and 1 + 4 = 5, after
        // which the looping music is alone.
        _mixer.PlayMusic(Clip(1, 2, 3), 1);
        _mixer.PlayOnce(Clip(5, 5, 5), 2);
        Assert.Equal([11, 12], Hear(2));
        _mixer.PlayOnce(Clip(4, 4), 1);
        _mixer.PlayOnce(Clip(), 1);
        Assert.Equal([17, 5, 2, 3, 1], Hear(5));

        _mixer.PlayMusic(Clip(7, 8), 1);
        Assert.Equal([7, 8, 7], Hear(3));
        _mixer.StopMusic();
        Assert.Equal([0], Hear(1));
        Assert.Null(_mixer.Music);
    }

    /// <summary>
    /// Figures are doubled, as the volume is 0.5. Off drops the effects and holds the music at its
    /// second sample, 2. Paused holds everything, the new clip too: 2 + 10 + 20 = 32. Muted lets
    /// the music run on unheard to its third sample: 10 + 3 = 13.
    /// </summary>
    [Theory]
    [InlineData("off", 0, 2, 1)]
    [InlineData("paused", 0, 32, 2)]
    [InlineData("muted", 30, 13, 2)]
    public void EachSwitchSilencesAndResumesInItsOwnWay(string state, int during, int after, int started)
    {
        int played = 0;
        _mixer.Played += _ => played++;
        _mixer.PlayMusic(Clip(1, 2, 3), 0.5f);
        _mixer.PlayOnce(Clip(10, 10, 10), 0.5f);
        Hear(1);

        (_mixer.Enabled, _mixer.Paused, _mixer.MusicMuted) = (state != "off", state == "paused", state == "muted");
        _mixer.PlayOnce(Clip(20), 0.5f);
        Assert.Equal(during / 2f, Hear(1)[0]);

        (_mixer.Enabled, _mixer.Paused, _mixer.MusicMuted) = (true, false, false);
        Assert.Equal(after / 2f, Hear(1)[0]);
        Assert.Equal(started, played);
    }

    [Fact]
    public void ALoudMixIsTurnedDownWithoutFlatteningItsPeaksOrAllocating()
    {
        short[] sine = [.. Enumerable.Range(0, 4000).Select(i => (short)(32767 * Math.Sin(Math.Tau * i / 100)))];
        var output = new float[sine.Length];
        _mixer.Mix(output);
        for (int i = 0; i < 20; i++)
            _mixer.PlayOnce(new AudioClip("loud", () => sine), 3);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        _mixer.Mix(output);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        Assert.InRange(output.Max(Math.Abs), 0.9f, 1);
        for (int i = 100; i < sine.Length; i++)
            Assert.Equal(0.95 * sine[i] / 32767, output[i], 0.01);

        // A stretch of silence lets the volume recover, so that the next clip is heard at full
        // strength.
        _mixer.Mix(new float[2 * AudioClip.SampleRate]);
        _mixer.PlayOnce(Clip(8), 1);
        Assert.Equal([8], Hear(1));
    }

    [Fact]
    public void WithNoDeviceOnlyTheLatestEffectsAreKeptAndAClipLoadsOnce()
    {
        int loads = 0;
        var silence = new AudioClip("silence", () => new short[++loads]);
        Assert.Equal(0, loads);

        _mixer.PlayOnce(Clip(1), 1);
        for (int i = 0; i < 1000; i++)
            _mixer.PlayOnce(silence, 1);
        _mixer.PlayOnce(Clip(2), 1);

        // The silent clips add nothing, so a 3 here would mean that the very first clip had been
        // kept.
        Assert.Equal([2], Hear(1));
        Assert.Equal(1, loads);
    }

    private static AudioClip Clip(params int[] units) => new("clip", () => [.. units.Select(u => (short)(u * Unit))]);

    private float[] Hear(int count)
    {
        // A sample that Mix leaves unwritten stays NaN and fails the comparison.
        float[] output = [.. Enumerable.Repeat(float.NaN, count)];
        _mixer.Mix(output);
        return [.. output.Select(sample => sample * 32768 / Unit)];
    }
}
