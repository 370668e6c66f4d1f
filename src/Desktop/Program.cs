using PuzzleParade.Desktop;

string[] options = ["--verbose", "--debug-keys"];
if (args.Except(options).Any() || args.Distinct().Count() < args.Length)
{
    Console.Error.WriteLine("Usage: PuzzleParade [--verbose] [--debug-keys]");
    return 2;
}

var log = new PlayerLog(Folders.Progress, verbose: args.Contains("--verbose"));
AppDomain.CurrentDomain.UnhandledException += (_, fault) => log.Crash(fault.ExceptionObject);

// Two copies on one folder would each save over what the other saved.
using var folderLock = FolderLock.Take(Folders.Progress, log.Write);
if (folderLock == null)
{
    const string AlreadyRunning = "Puzzle Parade is already running, so this second copy closes.";
    log.Write(LogLevel.Error, AlreadyRunning);
    MessageBox.Show(AlreadyRunning);
    return 1;
}

var data = new DataFolder(Folders.Data);

// Three slow things are got under way side by side. Before it opens any face Skia looks through all the machine's
// fonts; should that fail, it fails again where the first text is laid out.
_ = Task.Run(() => data.Fonts.Covers(Window.Title));
var desktop = new SdlDesktop();
var starting = Task.Run(() =>
{
    var device = new HandsetDevice(data, KeyValueStore.Open(Folders.Progress, log.Write), desktop, log.Write);
    var handset = new Handset(device, seed: Random.Shared.Next());
    handset.Game.Keyboard.HearsDebugKeys = args.Contains("--debug-keys");
    handset.Step();
    return handset;
});

try
{
    using var video = new Video();
    using var window = new Window();
    GameLoop.Run(starting.GetAwaiter().GetResult(), window);
    return 0;
}
catch (Exception error) when (error is DisplayException or GameDataException)
{
    log.Close(error.Message);
    return 1;
}
