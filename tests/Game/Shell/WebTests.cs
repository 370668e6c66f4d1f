/*
 * Runs the game's web requests, its connection probe and its screen capture against a real HTTP
 * listener on the loopback address and a real temporary folder. The constructor registers the
 * address without listening, so a test decides with Serve when the server starts to answer.
 * Results come back through callbacks while StepUntil keeps stepping the game.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using PuzzleParade.Game;
using SkiaSharp;

namespace PuzzleParade.Tests;

public sealed class WebTests : IDisposable
{
    /// <summary>
    /// A space, an ampersand, an equals sign and an accented letter would each spoil the request if
    /// left unescaped, and the number shows that a value need not be a string.
    /// </summary>
    private static readonly Dictionary<string, object> Form = new() { ["a b"] = "x&y=é", ["n"] = 2 };

    private readonly HttpListener _server = new();
    private readonly string _address = $"http://127.0.0.1:{FreePort()}/";

    public WebTests() => _server.Prefixes.Add(_address);

    /// <summary>
    /// A GET joins its fields to the query already in the path and has no body, hence the trailing
    /// space in the answer. A POST sends them as the body, with a space written as a plus.
    /// </summary>
    [Theory]
    [InlineData(HttpHelper.MethodType.GET, "echo?k=1", "GET /echo?k=1&a%20b=x%26y%3D%C3%A9&n=2 ")]
    [InlineData(HttpHelper.MethodType.POST, "echo", "POST /echo a+b=x%26y%3D%C3%A9&n=2")]
    [InlineData(HttpHelper.MethodType.GET, "missing", "failed: HTTP/1.1 404 Not Found")]
    public void RequestsGoByTheirOwnMethodWithEscapedFields(HttpHelper.MethodType method, string path, string expected)
    {
        Serve();
        var run = ShellAlone.AtMenu();
        object? answer = null;
        HttpHelper.Request(SocketManager.instance, _address + path, method, Form,
            text => answer = text, error => answer = $"failed: {error}", HttpHelper.DownloadHanlderType.kHttpTEXT);

        StepUntil(run, () => answer != null);
        Assert.Equal(expected, answer);
    }

    [Fact]
    public void TheProbeTriesUntilAnyAnswerComes()
    {
        var run = ShellAlone.AtMenu(settings: $$"""{"Probe_Url": "{{_address}}missing"}""");
        List<bool> attempts = [];
        var probe = SocketManager.instance;
        probe.Run(probe.CheckInternetConnection((_, through) => attempts.Add(through)));
        StepUntil(run, () => attempts.Count == 2);
        // Nothing listens yet, so both attempts fail. After Serve the probed path answers 404, and
        // that still counts as being connected.
        Assert.Equal([false, false], attempts);

        Serve();
        StepUntil(run, () => attempts[^1]);
    }

    [Fact]
    public void ACaptureIsSavedAsAPicture()
    {
        var folder = Directory.CreateTempSubdirectory();
        var run = GameRun.OfScene("""<scene><Screenshots/><box color="#ff0000"/></scene>""",
            new HeadlessDevice { CacheFolder = folder.FullName });
        var camera = run.World.Find<Screenshots>()!;
        var done = false;
        camera.Run(camera.CaptureScreen(() => done = true));
        Assert.True(run.WaitUntil(() => done, seconds: 1));

        using var picture = SKBitmap.Decode(Path.Combine(folder.FullName, "lastss.png"));
        folder.Delete(recursive: true);
        Assert.Equal((750, 1334, SKColors.Red), (picture.Width, picture.Height, picture.GetPixel(9, 9)));
    }

    public void Dispose() => _server.Close();

    /// <summary>
    /// Port 0 makes the system pick an unused port, and disposing the listener frees it for the
    /// server.
    /// </summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>The network does not run on the game's clock. The limit only keeps a failure from hanging.</summary>
    private static void StepUntil(GameRun run, Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => run.Step().WaitUntil(condition, seconds: 0), TimeSpan.FromMinutes(1)));

    /// <summary>Answers one request with its method, address and body.</summary>
    private void Serve()
    {
        // Listening begins before the task does, so a request sent straight after this call finds
        // the port open.
        _server.Start();
        _ = Task.Run(async () =>
        {
            var context = await _server.GetContextAsync();
            var request = context.Request;
            var body = await new StreamReader(request.InputStream).ReadToEndAsync();
            context.Response.StatusCode = request.Url!.AbsolutePath == "/missing" ? 404 : 200;
            context.Response.Close(Encoding.UTF8.GetBytes($"{request.HttpMethod} {request.RawUrl} {body}"), false);
        });
    }
}
