/*
 * Tells a log's receiver whether a message is debugging or error.
 */
namespace PuzzleParade.Engine;

public enum LogLevel
{
    Debug,
    Error,
}
