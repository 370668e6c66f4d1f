/*
 * Passes the modes' requests on to AndroidSDKEngineCore. Only vibration is filtered, by the switch
 * in Common; calling the core directly would buzz even with that switch off.
 */
namespace PuzzleParade.Game;

/// <summary>What the modes ask of the native side.</summary>
public static class EngineToSystem
{
    public static void Vibrator()
    {
        if (Common.isVibration)
            AndroidSDKEngineCore.Vibrator();
    }

    public static void ShareGame() => AndroidSDKEngineCore.ShareGame();

    public static void ComposeEmail() => AndroidSDKEngineCore.ComposeEmail();

    public static void OnCopy(string str) => AndroidSDKEngineCore.OnCopy(str);

    public static void ShowMessage(string title, string message, string ok) =>
        AndroidSDKEngineCore.ShowMessage(title, message, ok);
}
