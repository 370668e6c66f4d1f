/*
 * Composes the two background loops from note text and returns them as samples. Each tune lays its
 * melody on a tape in one go, then walks its chord list and adds an accompaniment bar by bar.
 * Reverberation follows, and ToLoop comes last, folding whatever rings past the final bar back
 * onto the start. The melody must fill as many bars as there are chords, since the chord count
 * alone sets the loop's length.
 */
namespace PuzzleParade.Workshop;

/// <summary>The two music loops. They stay well under the effects, since they play while the player thinks.</summary>
internal static class Tunes
{
    /// <summary>
    /// ToLoop scales the loudest sample to this share of full scale, so the levels given to the
    /// parts only set their balance with each other.
    /// </summary>
    private const double Peak = 0.12;

    /// <summary>An unhurried music-box waltz in F, for poring over pictures.</summary>
    public static short[] Waltz()
    {
        const int BeatsPerBar = 3;
        const string Melody = """
            A4 C5 F5 | E5:2 C5 | D5:1.5 F5:0.5 D5 | C5:3
            Bb4 D5 G5 | F5:2 A4 | Bb4 C5 D5 | G4:2 -
            A4 C5 F5 | E5:1.5 G5:0.5 A5 | F5:1.5 G5:0.5 D5 | C5:2 A4
            Bb4 D5 G5 | E5:1.5 D5:0.5 E5 | F5:3 | - C5 E5
            F5:2 A5 | E5:2 C5 | D5:0.5 F5:0.5 Bb5 F5 | A5:2 F5
            G5:1.5 F5:0.5 D5 | F5 E5 D5 | B4 D5 G5 | E5:2 -
            A4 C5 F5 | E5:1.5 G5:0.5 A5 | Bb5:1.5 A5:0.5 F5 | C5:2 A4
            Bb4 D5 G5 | E5:1.5 D5:0.5 E5 | F5:3 | - G4 Bb4
            """;
        // One chord a bar, 32 in all: 96 beats, or about 45.7 seconds at tempo 126.
        Chord[] chords = Chord.Progression(
            "F Am Bb F Gm Dm Bb C F Am Bb F Gm C F F Dm Am Bb F Gm Dm G C F Am Bb F Gm C F C");

        Tape tape = new Tape(tempo: 126).Play(Instrument.MusicBox, Melody);
        foreach ((var bar, Chord chord) in chords.Index())
        {
            var beat = bar * BeatsPerBar;
            // Bass on the first beat, short chords on the second and third. Bar 2 starts at beat
            // 6, so its chords fall on 7 and 8.
            tape.Play(Instrument.Bass, $"{chord.Root}:2.5", 0.6, beat)
                .Play(Instrument.Keys, $"- {chord.Triad}:0.5 -:0.5 {chord.Triad}:0.5", 0.17, beat)
                .Play(Instrument.Pad, $"{chord.Triad}:2.5", 0.06, beat);
        }
        return tape.Reverberate(0.1f, 1.6).ToLoop(chords.Length * BeatsPerBar, Peak);
    }

    /// <summary>
    /// A plucked, skipping tune for playing against the clock. The sequence game's notes sound over it, so it
    /// shares their key, C, and leaves the marimba to them.
    /// </summary>
    public static short[] Skip()
    {
        const int BeatsPerBar = 4;
        const string Melody = """
            E5:0.5 G5:0.5 -:0.5 E5:0.5 C5 D5:0.5 E5:0.5 | C5:0.5 A4 C5:0.5 E5 -
            F5:0.5 A5:0.5 -:0.5 F5:0.5 C5 D5:0.5 F5:0.5 | D5:0.5 B4 D5:0.5 G5 -
            E5:0.5 G5:0.5 -:0.5 E5:0.5 C5 D5:0.5 E5:0.5 | A5:0.5 G5 E5:0.5 C5 -
            D5:0.5 E5:0.5 D5:0.5 B4:0.5 G4 B4 | C5:2 -:2
            A4:1.5 C5:0.5 F5 E5:0.5 F5:0.5 | G5:1.5 D5:0.5 B4 -
            G4:1.5 B4:0.5 E5 D5:0.5 E5:0.5 | A5:1.5 E5:0.5 C5 -
            F5:0.5 E5:0.5 D5 A4:0.5 D5 F5:0.5 | A5:0.5 G5:0.5 F5 C5:0.5 F5 A5:0.5
            G5 D5:0.5 B4:0.5 D5 G4 | B4:0.5 -:0.5 D5:0.5 -:2.5
            """;
        // Sixteen bars of four beats make 64 beats, which last 32 seconds at tempo 120.
        Chord[] chords = Chord.Progression("C Am F G C Am G C F G Em Am Dm F G G");
        var beats = chords.Length * BeatsPerBar;

        Tape tape = new Tape(tempo: 120).Play(Instrument.Pluck, Melody);
        foreach ((var bar, (var root, var fifth, var triad)) in chords.Index())
        {
            var beat = bar * BeatsPerBar;
            // Within the bar, the bass sounds at beats 0, 1.5 and 2, and the chords at 1, 2.5 and
            // 3.
            tape.Play(Instrument.Bass, $"{root}:0.75 -:0.75 {root}:0.25 -:0.25 {fifth}:0.75", 0.7, beat)
                .Play(Instrument.Keys, $"- {triad}:0.25 -:1.25 {triad}:0.25 -:0.25 {triad}:0.25", 0.22, beat);
        }
        // Echoes only what is already on the tape, so the noise added below stays dry.
        tape.Reverberate(0.07f, 1);

        // The fixed seed makes each run draw the same noise, which keeps the samples repeatable.
        var random = new Random(1);
        for (var beat = 0; beat < beats; beat++)
        {
            // A faint tick on the beat and a longer one, twice as strong, halfway to the next.
            tape.Add(beat, Waves.Noise(5000, 0.008, 0.04, random), 0.08)
                .Add(beat + 0.5, Waves.Noise(5000, 0.008, 0.07, random), 0.16);
        }
        return tape.ToLoop(beats, Peak);
    }
}
