namespace Pellmoor.CrossPromo;

/// <summary>The source of house ads, as the SDK and the game see it.</summary>
public interface ICrossPromoService
{
    bool IsInitialized { get; }

    bool IsAdAvailable(AdUnit adUnit);

    /// <summary>A new ad for the unit's default placement, or null when no creative is ready.</summary>
    IAd? GetAd(AdUnit adUnit);
}
