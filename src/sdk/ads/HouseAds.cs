using Pellmoor;
using Pellmoor.CrossPromo;

namespace Tallowgate.Sdk;

/// <summary>Ads for the publisher's other games.</summary>
internal static class HouseAds
{
    /// <summary>The framework's cross-promotion service, unless another source has been put in its place.</summary>
    public static ICrossPromoService? Source { get => field ?? Core.GetService<ICrossPromoService>(); set; }

    public static IAd? Get(AdUnit unit) => Source?.GetAd(unit);
}
