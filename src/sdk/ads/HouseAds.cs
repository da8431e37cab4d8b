using Pellmoor;
using Pellmoor.CrossPromo;

namespace Tallowgate.Sdk;

/// <summary>Ads for the publisher's other games.</summary>
internal static class HouseAds
{
    public static IAd? Get(AdUnit unit) => Core.GetService<ICrossPromoService>()?.GetAd(unit);
}
