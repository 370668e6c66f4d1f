namespace PuzzleParade.Workshop;

/// <summary>A key of the piano, in semitones from the A above middle C.</summary>
internal readonly record struct Pitch(int Semitones)
{
    public double Hertz => 440 * Math.Pow(2, Semitones / 12.0);

    /// <summary>Reads a name such as "C4" (middle C) or "Bb5" (B flat, an octave up).</summary>
    public static Pitch Parse(string name)
    {
        var aboveC = "C.D.EF.G.A.B".IndexOf(name[0]) - (name[1] == 'b' ? 1 : 0);
        var octave = name[^1] - '0';
        return new Pitch(12 * (octave - 4) + aboveC - 9);
    }
}
