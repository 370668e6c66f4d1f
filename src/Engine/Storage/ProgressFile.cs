namespace PuzzleParade.Engine;

/// <summary>
/// <c>progress.json</c> and its spare copy. Each is only ever replaced whole, by a rename, so a kill at any moment
/// leaves the old state or the new.
/// </summary>
internal sealed class ProgressFile(string folder, LogSink log)
{
    private readonly string _path = Path.Combine(folder, "progress.json");
    private readonly string _sparePath = Path.Combine(folder, "progress.json.bak");
    private bool _mustNotWrite;
    private bool _troubleReported;

    public Dictionary<string, object> Load()
    {
        Dictionary<string, object>? values = null;
        try
        {
            // The spare stands in for a damaged file only: whoever deletes the file wants to start afresh.
            if (!File.Exists(_path))
                return [];
            if (Read(_path) is { } intact)
                return intact;

            var hasSpare = File.Exists(_sparePath);
            values = hasSpare ? Read(_sparePath) : null;
            var keptAs = SetAside(_path);
            if (hasSpare && values is null)
                SetAside(_sparePath);

            var outcome = values is null ? "There is no good copy to go on from" : "The last good copy is used";
            log(LogLevel.Error, $"{_path} is damaged and was set aside as {keptAs}. {outcome}.");
            Save(values ?? []);
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            // What could be neither read nor set aside may be all the progress there is.
            _mustNotWrite = true;
            Report(e);
        }
        return values ?? [];
    }

    public void Save(Dictionary<string, object> values)
    {
        if (_mustNotWrite)
            return;
        try
        {
            var json = ProgressJson.Write(values);
            Directory.CreateDirectory(folder);
            Replace(_path, json);
            Replace(_sparePath, json);
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            Report(e);
        }
    }

    private static Dictionary<string, object>? Read(string path)
    {
        using FileStream file = File.OpenRead(path);
        return ProgressJson.Read(file);
    }

    private static void Replace(string path, byte[] content)
    {
        var draft = path + ".tmp";
        using (FileStream file = File.Create(draft))
        {
            file.Write(content);
            // Otherwise a power cut could keep the rename and lose the content.
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Copies rather than moves: after a kill, a missing file would be taken for a fresh start.</summary>
    private static string SetAside(string path)
    {
        var unused = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(IsUnused);
        File.Copy(path, unused);
        return Path.GetFileName(unused);

        static bool IsUnused(string name) => !Path.Exists(name);
    }

    private static bool IsDiskTrouble(Exception e) => e is IOException or UnauthorizedAccessException;

    private void Report(Exception trouble)
    {
        if (!_troubleReported)
            log(LogLevel.Error, $"Progress cannot be saved in {folder}: {trouble.Message}");
        _troubleReported = true;
    }
}
