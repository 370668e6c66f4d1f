using PuzzleParade.Desktop;

if (args is not ([] or ["--verbose"]))
{
    Console.Error.WriteLine("Usage: PuzzleParade [--verbose]");
    return 2;
}

var data = new DataFolder(Folders.Data);

// Before it opens any face Skia looks through all the machine's fonts, so that is got under way first. Should it
// fail, it fails again where the first text is laid out.
_ = Task.Run(() => data.Fonts.Covers(Window.Title));

try
{
    using var video = new Video();
    var device = new HandsetDevice(data, KeyValueStore.Open(Folders.Progress, WriteLog), new SdlDesktop(), WriteLog);
    GameLoop.Run(new Handset(device, seed: Random.Shared.Next()));
    return 0;
}
catch (Exception error) when (error is DisplayException or GameDataException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

void WriteLog(LogLevel level, string message)
{
    if (level == LogLevel.Error || args is ["--verbose"])
        Console.Error.WriteLine(message);
}
