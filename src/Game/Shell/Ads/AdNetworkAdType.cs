/*
 * Selects what AdNetworkManager loads or shows; All only affects loading.
 */
namespace PuzzleParade.Game;

public enum AdNetworkAdType
{
    All,
    Banner,
    Interstitial,
    RewardVideo,
}
