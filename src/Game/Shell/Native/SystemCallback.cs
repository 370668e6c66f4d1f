namespace PuzzleParade.Game;

/// <summary>Hears, on the object "SystemCallback", what the native side says about the device.</summary>
public sealed class SystemCallback : Component
{
    public void IsPad(string info)
    {
        Log.Debug("SystemCallback:" + info);
        Common.isPad = NativeAnswer.IsTrue(info);
    }
}
