/*
 * Motion leans the device toward the chosen way; None levels it.
 */
namespace PuzzleParade.Engine;

public enum Tilt
{
    None,
    Left,
    Right,
    Up,
}
