namespace PuzzleParade.Engine;

public enum LogLevel
{
    Debug,
    Error,
}

/// <summary>Receives what a run logs.</summary>
public delegate void LogSink(LogLevel level, string message);
