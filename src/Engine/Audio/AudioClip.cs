namespace PuzzleParade.Engine;

/// <summary>A named sound: mono 16-bit samples, loaded when it is first played.</summary>
public sealed class AudioClip(string name, Func<short[]> load)
{
    public const int SampleRate = 44100;

    private short[]? _samples;

    public string Name { get; } = name;

    internal short[] Samples => _samples ??= load();

    public override string ToString() => Name;
}
