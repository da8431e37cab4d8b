namespace Pellmoor.CrossPromo;

/// <summary>The formats in which a house ad can be shown.</summary>
public enum AdUnit
{
    EmbeddedSquare,
    Banner,
    Interstitial,
    Rewarded,
}
