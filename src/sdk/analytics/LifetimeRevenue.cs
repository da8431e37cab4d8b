using System.Globalization;
using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>All that this player's ads have earned, with an event for each floor that the sum passes.</summary>
internal static class LifetimeRevenue
{
    private const string Key = "OX_LIFETIME_REVENUE";

    private static readonly double[] Floors = [0.1, 0.2, 0.3, 0.4, 0.5, 1, 2];

    public static void Add(double revenue)
    {
        var total = OutsideNumber.Within(OutsideNumber.StoredText(Key, 0, 0, double.MaxValue) + revenue, 0, double.MaxValue);
        SettingsStore.SetString(Key, OutsideNumber.TextOf(total));
        ConversionReporter.Instance?.UpdateConversionValue((float)total);
        foreach (var floor in Floors.Where(floor => total > floor))
            FirebaseBinding.LogEventOnce($"ad_revenue_over_{Text(floor).Replace('.', '_')}");
    }

    private static string Text(double amount) => amount.ToString(CultureInfo.InvariantCulture);
}
