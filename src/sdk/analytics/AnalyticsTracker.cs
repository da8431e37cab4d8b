/*
 * Turns ad displays, fills and failures into analytics events, and tells phones from tablets. The
 * ad events go through Report, which builds their parameters and hands them to FirebaseBinding;
 * that drops them where AndroidUtils.IsHmsOnly holds. The tally of displays is kept in
 * SettingsStore, so it carries on from one run to the next.
 */
using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>The kinds of ad. The members' names are written into events, hence their case.</summary>
public enum AdType
{
    interstitial,
    rewarded,
    banner,
}

/// <summary>Turns what the full-screen ads do into analytics events. Banners are not reported.</summary>
public sealed class AnalyticsTracker
{
    private const string DisplayedCountKey = "ox_displayed_ads_count";
    private const float TabletInches = 7f;

    private static readonly int[] TrackedNumbers = [5, 10, 25, 50, 75, 100, 200];

    public void TrackDisplay(AdType type, string placement)
    {
        if (type == AdType.banner)
            return;

        Report("ad", type, placement);
        if (type == AdType.rewarded)
            Report("ad_video", type: null, placement);

        // Rewarded and interstitial displays share this tally. With 4 stored, the next display
        // stores 5 and logs "ads_5"; the one after it stores 6 and logs no milestone.
        var count = Saturating.Add(OutsideNumber.Stored(DisplayedCountKey, 0, 0, int.MaxValue), 1);
        SettingsStore.SetInt(DisplayedCountKey, count);
        if (TrackedNumbers.Contains(count))
            FirebaseBinding.LogEvent($"ads_{count}");
    }

    public void TrackFill(AdType type) => Report("ad_fill", type, placement: null);

    public void TrackAdFail(AdType type, string placement) => Report("ad_fail", type, placement);

    public void TrackNoTablet()
    {
        if (!IsTablet())
            FirebaseBinding.LogEventOnce("no_tablet");
    }

    public bool IsTablet()
    {
        try
        {
            var metrics = Platform.Native.New("android.util.DisplayMetrics");
            Platform.Native.CurrentActivity.Ask("getWindowManager").Ask("getDefaultDisplay").Call("getMetrics", metrics);
            // Pixels divided by dots per inch give the two sides in inches, and the vector's
            // length is the diagonal: 1200 x 1920 at 240 dpi is 5 x 8 inches, about 9.4, so a
            // tablet.
            var inches = Display.Size / new Vector2(metrics.Get<float>("xdpi"), metrics.Get<float>("ydpi"));
            return inches.Length() >= TabletInches;
        }
        catch (NativeException)
        {
            // A screen that can't be measured counts as a phone, so TrackNoTablet logs its event
            // then too.
            return false;
        }
    }

    public bool IsLimitedAdTracking() => false;

    private static void Report(string name, AdType? type, string? placement)
    {
        if (type == AdType.banner)
            return;

        var parameters = new Dictionary<string, object>();
        if (type is { } known)
            parameters["ad_type"] = known.ToString();
        if (placement is not null)
            parameters["ad_location"] = placement;
        FirebaseBinding.LogEvent(name, parameters);
    }
}
