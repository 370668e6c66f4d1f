/*
 * Tells two axes apart; an unset field means Horizontal, value 0.
 */
namespace PuzzleParade.Game;

public enum ScrollDir
{
    Horizontal,
    Vertical,
}
