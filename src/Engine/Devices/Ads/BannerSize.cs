/*
 * Says how large a banner is, with one size to choose.
 */
namespace PuzzleParade.Engine;

public enum BannerSize
{
    Standard,
}
