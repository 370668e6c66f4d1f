/*
 * Tells which kind of system the game is running on.
 */
namespace PuzzleParade.Engine;

public enum DevicePlatform
{
    Desktop,
    Android,
    IOS,
}
