namespace PuzzleParade.Game;

/// <summary>The switches of this run, which are never stored, and small things that every mode needs.</summary>
public static class Common
{
    private static readonly string[] praiseString =
        ["表现卓越", "不可思议", "反应迅速", "非常出色", "干得漂亮", "继续保持", "令人难忘", "令人钦佩", "速度真快", "太出色了"];

    private static readonly string[] miniGameName =
    [
        "AttentionGame", "MemoryGame", "NumberGame", "LogicGame", "GradientMemoryGame", "ImageAttentionGame",
        "RhythmGame",
    ];

    public static bool isAdPlayMiniGame { get => Run.IsAdPlayMiniGame; set => Run.IsAdPlayMiniGame = value; }

    public static bool isPad { get => Run.IsPad; set => Run.IsPad = value; }

    /// <summary>The screen has a notch, which a top bar must keep clear of.</summary>
    public static bool isXOrHight { get => Run.HasNotch; set => Run.HasNotch = value; }

    public static bool isInitAchieve { get => Run.IsInitAchieve; set => Run.IsInitAchieve = value; }

    public static bool isSound { get => Run.IsSound; set => Run.IsSound = value; }

    /// <summary>A track that is playing goes on unheard while this is off.</summary>
    public static bool isMusic
    {
        get => !World.Current.Device.Mixer.MusicMuted;
        set => World.Current.Device.Mixer.MusicMuted = !value;
    }

    public static bool isVibration { get => Run.IsVibration; set => Run.IsVibration = value; }

    public static Vector2 centerPos => World.Current.Root.Size / 2;

    private static Switches Run => World.Current.Shared<Switches>();

    /// <summary>"01:29". The minutes are not capped.</summary>
    public static string FormatTwoTime(int totalSeconds) => Clock(totalSeconds / 60, totalSeconds % 60);

    public static string FormatTime(int totalSeconds) =>
        Clock(totalSeconds / 3600, totalSeconds / 60 % 60, totalSeconds % 60);

    public static string FormatDayTime(int totalSeconds) =>
        Clock(totalSeconds / 86400, totalSeconds / 3600 % 24, totalSeconds / 60 % 60, totalSeconds % 60);

    /// <summary>Seconds since 1970 began, by the local clock.</summary>
    public static long GetTimeStamp() => (long)Math.Round((World.Current.Device.Now - DateTime.UnixEpoch).TotalSeconds);

    public static string GetPriseString() => World.Current.Random.Pick(praiseString);

    public static IReadOnlyList<string> GetMiniGameNames() => miniGameName;

    /// <summary>A picture of a kind of object, not yet in the scene.</summary>
    public static Node GetObjectGO(string type)
    {
        var node = new Node(World.Current, "object-" + type);
        node.Add<Image>().ShowAtNativeSize(ObjectDataHandler.LoadSprite(type));
        return node;
    }

    private static string Clock(params int[] parts) =>
        string.Join(':', parts.Select(part => part <= 9 ? $"0{part}" : $"{part}"));

    private sealed class Switches
    {
        public bool IsAdPlayMiniGame { get; set; }

        public bool IsPad { get; set; }

        public bool HasNotch { get; set; }

        public bool IsInitAchieve { get; set; }

        public bool IsSound { get; set; } = true;

        public bool IsVibration { get; set; } = true;
    }
}
