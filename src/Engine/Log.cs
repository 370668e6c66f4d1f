namespace PuzzleParade.Engine;

public enum LogLevel
{
    Debug,
    Error,
}

/// <summary>Receives what a run logs.</summary>
public delegate void LogSink(LogLevel level, string message);

public static class Log
{
    public static void Debug(string message) => World.Current.Device.Log(LogLevel.Debug, message);

    public static void Error(string message) => World.Current.Device.Log(LogLevel.Error, message);
}
