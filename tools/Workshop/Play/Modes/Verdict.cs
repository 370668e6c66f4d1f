/*
 * Tells apart the two outcomes that a mode hears in sounds.
 */
namespace PuzzleParade.Workshop;

public enum Verdict
{
    Right,
    Wrong,
}
