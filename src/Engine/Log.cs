/*
 * Passes messages to the current world's device, marked with their level.
 */
namespace PuzzleParade.Engine;

public static class Log
{
    public static void Debug(string message) => World.Current.Device.Log(LogLevel.Debug, message);

    public static void Error(string message) => World.Current.Device.Log(LogLevel.Error, message);
}
