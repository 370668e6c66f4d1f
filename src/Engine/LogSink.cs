namespace PuzzleParade.Engine;

/// <summary>Receives what a run logs.</summary>
public delegate void LogSink(LogLevel level, string message);
