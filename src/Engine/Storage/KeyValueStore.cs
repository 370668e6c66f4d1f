namespace PuzzleParade.Engine;

/// <summary>The player's progress: integers and strings by key, kept between runs.</summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, object> _values;
    private readonly ProgressFile? _file;
    private bool _changed;

    /// <summary>An empty store that lives in memory only.</summary>
    public KeyValueStore() => _values = [];

    private KeyValueStore(ProgressFile file)
    {
        _file = file;
        _values = file.Load();
    }

    /// <summary>The store kept in <paramref name="folder"/>. Trouble with the disk is logged, never thrown.</summary>
    public static KeyValueStore Open(string folder, LogSink log) => new(new ProgressFile(folder, log));

    /// <summary>The integer under <paramref name="key"/>; 0 when there is none.</summary>
    public int GetInt(string key) => _values.GetValueOrDefault(key) is int value ? value : 0;

    /// <summary>The string under <paramref name="key"/>; empty when there is none.</summary>
    public string GetString(string key) => _values.GetValueOrDefault(key) as string ?? "";

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Saves what has changed, and costs nothing otherwise. A save that fails is made good with the next change
    /// rather than tried again in every frame.
    /// </summary>
    public void Flush()
    {
        if (!_changed)
            return;
        _changed = false;
        _file?.Save(_values);
    }

    private void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;
        _values[key] = value;
        _changed = true;
    }
}
