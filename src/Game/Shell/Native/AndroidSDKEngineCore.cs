/*
 * Sends requests to the device as a method name with arguments, all through Call. Call hands
 * nothing back, so a caller cannot learn here whether a request succeeded. Methods with empty
 * bodies can be called but have no effect.
 */
namespace PuzzleParade.Game;

/// <summary>The native side's methods, called by name.</summary>
public static class AndroidSDKEngineCore
{
    private const long BuzzMilliseconds = 100;
    private const int NoRepeat = -1;

    /// <summary>
    /// The 0 widens to long beside the constant, so the first argument is a single long array
    /// holding 0 and 100.
    /// </summary>
    public static void Vibrator() => Call("startVibrator", new[] { 0, BuzzMilliseconds }, NoRepeat);

    public static void ShareGame() => Call("shareGame", CommonConfigs.Share_Url);

    public static void ComposeEmail() =>
        Call("composeEmail", CommonConfigs.EmailPath, "Email from the " + CommonConfigs.ProductName);

    /// <summary>The answer comes to <see cref="SystemCallback.IsPad"/>.</summary>
    public static void JudgePad() => Call("isPad");

    // The native side has no counterpart to any of these.
    public static void OnCopy(string str) { }

    public static void ShowMessage(string title, string message, string ok) { }

    public static void GetUUID() { }

    public static void GetDeviceModel() { }

    public static void GetSystemVersion() { }

    public static void GetBundleIdentifier() { }

    public static void GetBundleShortVersion() { }

    public static void GetIDFV() { }

    public static void GetIDFA() { }

    public static void CommentGame() { }

    /// <summary>
    /// The name is a plain string, so the compiler does not catch a misspelt one.
    /// </summary>
    private static void Call(string method, params object[] arguments) =>
        World.Current.Device.CallNative(method, arguments);
}
