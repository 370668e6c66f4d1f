namespace PuzzleParade.Workshop;

/// <summary>The short sounds. The more often one is heard, the shorter and quieter it is.</summary>
internal static class SoundEffects
{
    public static short[] Button() => new Tape().Add(0, Waves.Glide(480, 900, 0.07)).ToEffect(0.28);

    /// <summary>Two low notes, falling: a shake of the head rather than a buzzer.</summary>
    public static short[] Error() => new Tape().Play(Instrument.Reed, "Eb4:0.07 -:0.07 Bb3:0.2").ToEffect(0.26);

    public static short[] Right() =>
        new Tape().Play(Instrument.Bell, "E5:0.07 G5:0.07 C6:0.15").Reverberate(0.06f, 0.4).ToEffect(0.4);

    public static short[] Ding() => new Tape().Play(Instrument.Bell, "E6:0.25").ToEffect(0.26);

    public static short[] Reward() => new Tape()
        .Play(Instrument.Bell, "G5:0.05 A5:0.05 C6:0.05 D6:0.05 E6:0.05 G6:0.09 E6+C7:0.25")
        .Reverberate(0.08f, 0.6)
        .ToEffect(0.34);

    public static short[] GameOver() => new Tape(tempo: 260)
        .Play(Instrument.Keys, "G4 Eb4 D4 C4+Eb3+G3:3")
        .Play(Instrument.Bass, "-:3 C3:3", 0.6)
        .Reverberate(0.07f, 0.6)
        .ToEffect(0.4);

    public static short[] GameWin() => new Tape(tempo: 520)
        .Play(Instrument.Pluck, "C5 E5 G5 A5:2 F5 B5:2 C6:5")
        .Play(Instrument.Keys, "E4+G4:3 F4+A4:3 G4+D5:2 G4+C5+E5:6", 0.35)
        .Play(Instrument.Bass, "C3:3 F3:3 G3:2 C3:6", 0.5)
        .Play(Instrument.Bell, "-:9 E6 G6 C7:2", 0.25)
        .Reverberate(0.07f, 0.7)
        .ToEffect(0.48);

    public static short[] Countdown() => new Tape().Play(Instrument.WoodBlock, "D6:0.02 -:0.2 A5:0.02").ToEffect(0.34);

    /// <summary>A few people clapping, thinning out, and one who whistles.</summary>
    public static short[] Cheers()
    {
        const double Seconds = 1.5;
        var random = new Random(2);
        var tape = new Tape();
        for (var person = 0; person < 9; person++)
        {
            double hertz = 900 + 170 * person, pace = 0.15 + 0.07 * random.NextDouble();
            for (var at = 0.02 * person; at < Seconds; at += pace + 0.03 * random.NextDouble())
                tape.Add(at, Waves.Noise(hertz, 0.001, 0.035, random), 1 - Math.Pow(at / Seconds, 2));
        }
        return tape.Add(0.2, Waves.Glide(1300, 2300, 0.2), 0.16)
            .Add(0.42, Waves.Glide(1500, 2600, 0.4), 0.16)
            .Reverberate(0.12f, 0.4)
            .ToEffect(0.38);
    }

    public static short[] Stamp() => new Tape()
        .Add(0, Waves.Glide(220, 60, 0.18))
        .Add(0, Waves.Glide(430, 200, 0.06), 0.5)
        .Add(0, Waves.Noise(1200, 0.001, 0.06, new Random(3)), 1.6)
        .ToEffect(0.5);

    /// <summary>One stroke of a soft pencil. Many in a row run together into a scribble.</summary>
    public static short[] Draw() => new Tape().Add(0, Waves.Noise(2200, 0.03, 0.08, new Random(4))).ToEffect(0.12);

    /// <summary>Recorded low, since it is played at volume 2.</summary>
    public static short[] Bubbles() => new Tape()
        .Add(0, Waves.Glide(280, 700, 0.11))
        .Add(0.09, Waves.Glide(420, 1050, 0.09), 0.8)
        .Add(0.16, Waves.Glide(350, 900, 0.09), 0.6)
        .Add(0.25, Waves.Glide(620, 1600, 0.08), 0.5)
        .ToEffect(0.18);

    /// <summary>Recorded low, since it is played at volume 3.</summary>
    public static short[] Note(string pitch) => new Tape().Play(Instrument.Marimba, $"{pitch}:0.3").ToEffect(0.15);
}
