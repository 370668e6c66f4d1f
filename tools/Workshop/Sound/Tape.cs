using System.Globalization;

namespace PuzzleParade.Workshop;

/// <summary>A recording that waves and notes are laid onto. Places on it are counted in beats.</summary>
/// <param name="tempo">Beats a minute; at the default a beat is a second.</param>
internal sealed class Tape(double tempo = 60)
{
    private readonly Dictionary<(Instrument, Pitch, double), float[]> _notes = [];
    private float[] _samples = [];
    private int _length;

    public Tape Add(double beat, float[] wave, double level = 1)
    {
        var start = Waves.Samples(Seconds(beat));
        Extend(start + wave.Length);
        for (var i = 0; i < wave.Length; i++)
            _samples[start + i] += (float)(wave[i] * level);
        return this;
    }

    /// <summary>
    /// Plays a line such as "C5 E5:0.5 -:0.5 | C4+G4:2": notes, rests (-) and chords (+), each one beat long unless
    /// it says otherwise. Bar lines are for the reader.
    /// </summary>
    public Tape Play(Instrument instrument, string line, double level = 1, double beat = 0)
    {
        foreach (var step in line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = step.Split(':');
            var beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            foreach (var name in parts[0].Split('+').Where(name => name != "-"))
                Add(beat, Note(instrument, Pitch.Parse(name), beats), level);
            beat += beats;
        }
        return this;
    }

    /// <summary>Puts what is recorded so far in a small room: dull echoes whose spacings share no rhythm.</summary>
    public Tape Reverberate(float level, double tailSeconds)
    {
        Extend(_length + Waves.Samples(tailSeconds));
        var dry = _samples[.._length];
        foreach (var spacing in (int[])[1327, 1657, 2063, 2593])
        {
            var feedback = (float)Math.Pow(0.001, spacing / (tailSeconds * AudioClip.SampleRate));
            var echo = new float[spacing];
            float dulled = 0;
            for (var i = 0; i < dry.Length; i++)
            {
                dulled += 0.4f * (echo[i % spacing] - dulled);
                echo[i % spacing] = dry[i] + dulled * feedback;
                _samples[i] += dulled * level;
            }
        }
        return this;
    }

    /// <summary>The recording as an effect whose loudest sample is <paramref name="peak"/> of full scale.</summary>
    public short[] ToEffect(double peak)
    {
        var samples = Quantise(_samples[.._length], peak);
        return samples[..(Array.FindLastIndex(samples, sample => sample != 0) + 1)];
    }

    /// <summary>The recording as a loop. What rings on past the end is laid over the start: there is no seam.</summary>
    public short[] ToLoop(double beats, double peak)
    {
        var loop = new float[Waves.Samples(Seconds(beats))];
        for (var i = 0; i < _length; i++)
            loop[i % loop.Length] += _samples[i];
        return Quantise(loop, peak);
    }

    private static short[] Quantise(float[] wave, double peak)
    {
        var gain = peak * short.MaxValue / Math.Max(wave.Max(), -wave.Min());
        return Array.ConvertAll(wave, sample => (short)Math.Round(sample * gain));
    }

    private double Seconds(double beats) => beats * 60 / tempo;

    private float[] Note(Instrument instrument, Pitch pitch, double beats)
    {
        if (!_notes.TryGetValue((instrument, pitch, beats), out var wave))
            _notes[(instrument, pitch, beats)] = wave = instrument.Play(pitch, Seconds(beats));
        return wave;
    }

    private void Extend(int length)
    {
        _length = Math.Max(_length, length);
        if (_length > _samples.Length)
            Array.Resize(ref _samples, 2 * _length);
    }
}
