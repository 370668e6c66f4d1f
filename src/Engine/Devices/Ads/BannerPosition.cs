/*
 * Says where a banner sits; the bottom is the one choice.
 */
namespace PuzzleParade.Engine;

public enum BannerPosition
{
    Bottom,
}
