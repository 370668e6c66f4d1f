/*
 * Gives the audience's gender in an ad request, Unknown unless set.
 */
namespace PuzzleParade.Engine;

public enum AdGender
{
    Unknown,
    Male,
    Female,
}
