using Tallowgate.Device;
using Tallowgate.Sdk;
using static Tallowgate.Tests.SdkStage;

namespace Tallowgate.Tests;

/// <summary>The ad providers behind the SDK's one face.</summary>
public sealed class ProviderTests
{
    /// <summary>
    /// SdkStage.Folder compares these texts: "MP" adds a mediation setting, "Huawei" an application
    /// id, and any other text adds neither. A misspelt name would therefore run the default
    /// provider, which is why the first test looks for the provider's scene object.
    /// </summary>
    public static TheoryData<string> Providers => ["IS", "MP", "Huawei"];

    [Theory, MemberData(nameof(Providers))]
    public void Each_request_ends_in_one_outcome_and_the_banner_makes_way(string provider)
    {
        using var folder = Folder(provider);
        folder.Launch(provider, static (host, provider) =>
        {
            host.StartSdk();
            Assert.NotNull(
                Scene.Find(provider switch { "IS" => "IronSourceProvider", "MP" => "MoPubProvider", _ => "HuaweiAds" }));
            Ombrix.ShowBanner();
            host.WaitUntil(() => host.IsBannerShown);

            Ombrix.ShowRewarded("Diamond");
            // No step lies between the request and this check, so the banner must be hidden by the
            // time ShowRewarded returns.
            Assert.True(Ombrix.IsRewardedShowed() && !host.IsBannerShown);
            host.WatchVideo();
            host.Expect("video shown", "video rewarded");
            Assert.True(host.IsBannerShown);

            Ombrix.ShowRewarded("Diamond");
            host.CloseVideoEarly();
            host.Expect("video shown", "video cancelled");

            Ombrix.ShowInterstitial("MENU");
            // Right after the show, the back key must not dismiss the interstitial and its Close
            // button must not yet respond.
            host.Back();
            Assert.False(host.CanClick("Close") || !host.IsInterstitialShown);
            host.CloseInterstitial();
            host.Expect("interstitial shown", "interstitial closed");

            // A broken ad must end in the failure event alone, with no shown event before it, and
            // the banner must be up afterwards.
            Ads.Video.IsBroken = Ads.Interstitial.IsBroken = true;
            Ombrix.ShowRewarded("Diamond");
            host.Expect("video failed");
            Ombrix.ShowInterstitial("MENU");
            host.Expect("interstitial failed");
            Assert.True(host.IsBannerShown);

            Ombrix.HideBanner();
            Assert.False(host.IsBannerShown);
            // The video closed early counts as a view like the watched one, while the two broken
            // requests leave no entry.
            Assert.Equal(["rewarded", "rewarded", "interstitial"], Reported("ad", "ad_type"));
        });
    }

    [Theory, MemberData(nameof(Providers))]
    public void Requests_fail_before_the_provider_and_without_fill_and_succeed_once_there_is_some(string provider)
    {
        using var folder = Folder(provider, device: "\"adFill\": false");
        folder.Launch(static host =>
        {
            host.StartSdk(accept: false);
            Ombrix.ShowBanner();
            // The first call meets an unaccepted notice, the second an accepted one without fill;
            // the caller must see the same two failures.
            BothFail();
            host.AcceptNotice();
            BothFail();
            Assert.False(host.IsBannerShown);

            // Fill appears while the SDK is running, and no further show is requested, so
            // readiness has to come back without one.
            StandIns.Current.Facts.AdFill = true;
            host.WaitUntil(() => Ombrix.IsRewardedReady("Keys") && Ombrix.IsInterstitialReady("MENU"));

            void BothFail()
            {
                Ombrix.ShowRewarded("Keys");
                Ombrix.ShowInterstitial("MENU");
                host.Expect("video failed", "interstitial failed");
            }
        });
    }

    [Fact]
    public void Requests_made_while_the_second_vendor_is_still_starting_fail()
    {
        using var folder = Folder("MP");
        folder.Launch(static host =>
        {
            host.StartSdk(accept: false);
            host.Click("Accept");
            // The wait ends as soon as the SDK reports itself ready, to catch the gap in which the
            // vendor is not. Expect then lets two seconds pass, after which the same placement is
            // ready.
            host.WaitUntil(() => Ombrix.InitializationComplete);
            Assert.False(Vendors.Linked.MoPub.IsInitialized);
            Ombrix.ShowRewarded("Keys");
            Ombrix.ShowInterstitial("MENU");
            host.Expect("video failed", "interstitial failed");
            Assert.True(Ombrix.IsRewardedReady("Keys"));
        });
    }

    [Theory, MemberData(nameof(Providers))]
    public void A_request_during_a_video_fails_and_leaves_the_video_its_reward(string provider)
    {
        using var folder = Folder(provider);
        folder.Launch(static host =>
        {
            host.StartSdk();
            Ombrix.ShowRewarded("Keys");
            host.Step(5);
            // The same placement is requested again on purpose: this request must fail on its own,
            // and the reward that comes last still belongs to the first video.
            Ombrix.ShowRewarded("Keys");
            host.Step(2);
            Ombrix.ShowInterstitial("MENU");
            host.WatchVideo();
            host.Expect("video shown", "video failed", "interstitial failed", "video rewarded");
        });
    }

    [Theory, InlineData("IS"), InlineData("MP")]
    public void An_interstitial_may_stand_in_for_a_video_that_fails_and_then_pays_its_reward(string provider)
    {
        using var folder = Folder(provider, remote: "\"OMBRIX_SHOW_INTERSTITIAL_WHEN_VIDEO_FAIL\": \"TRUE\"");
        folder.Launch(static host =>
        {
            host.StartSdk();
            Ads.Video.IsBroken = true;
            Ombrix.ShowRewarded("Keys");
            host.CloseInterstitial();
            // The caller hears only video events, although an interstitial was on the screen. The
            // records further down keep the truth: the view is reported as an interstitial, and
            // the count of showed videos stays at 0.
            host.Expect("video shown", "video rewarded");

            Ads.Interstitial.IsBroken = true;
            Ombrix.ShowRewarded("Keys");
            host.Expect("video failed");
            Assert.Equal(["interstitial"], Reported("ad", "ad_type"));
            Assert.Equal(["Keys_interstitial"], Reported("ad_fail", "ad_location"));
            Assert.Equal(0, SettingsStore.GetInt("ombrix_showed_video"));
        });
    }

    [Fact]
    public void A_reward_that_arrives_just_after_the_close_still_counts()
    {
        using var folder = Folder();
        folder.Launch(static host =>
        {
            host.StartSdk();
            Ombrix.ShowRewarded("Keys");
            host.Back();
            // The cancelled event must be held back for longer than these 0.8 seconds, or it would
            // be announced before the reward sent by hand below.
            host.Wait(0.8f);
            Scene.Find("IronSourceProvider")!.Require<IMediationListener>().OnVideoRewarded("Keys");
            host.Expect("video shown", "video rewarded");
        });
    }

    [Theory]
    [InlineData("MP", new[] { 0f, 2f, 4f, 6f })]
    [InlineData("Huawei", new[] { 1f, 2f, 4f, 8f })]
    public void Failed_video_loads_are_retried_ever_more_slowly(string provider, float[] waits)
    {
        using var folder = Folder(provider, device: "\"adFill\": false");
        folder.Launch(waits, static (host, waits) =>
        {
            host.StartSdk();
            // Each pause is measured from the end of a failed load to the start of the next,
            // within 0.1 seconds. The load that ends one round is the one the next round begins
            // with, so no failure is skipped. The pauses grow by two seconds for MP and double for
            // Huawei.
            foreach (var wait in waits)
            {
                host.WaitUntil(() => Ads.Video.IsLoading);
                host.WaitUntil(() => !Ads.Video.IsLoading);
                var failedAt = Clock.RealTime;
                host.WaitUntil(() => Ads.Video.IsLoading);
                Assert.InRange(Clock.RealTime - failedAt, wait - 0.1, wait + 0.1);
            }
        });
    }

    [Fact]
    public void The_default_vendor_learns_the_segment_and_its_caps_are_kept()
    {
        using var folder = Folder(
            remote: """ "ironsource_segment_custom_property_name": "tier", "ironsource_segment_custom_property_value": "b" """,
            device: """ "installedApps": ["com.facebook.lite"] """);
        folder.Launch(static host =>
        {
            // These values must be stored before the start, which builds the segment from them: 3
            // cancelled of 10 showed gives CancelPercent=30. The media source "a-b_c d" loses its
            // separators and becomes abcd.
            SettingsStore.SetInt("ombrix_showed_video", 10);
            SettingsStore.SetInt("ombrix_canceled_video", 3);
            AppsFlyer.ConversionData = """{"af_status": "Non-organic", "media_source": "a-b_c d", "campaign": "spring"}""";
            host.StartSdk();

            Assert.Equal(
                ["tier=b", "CancelPercent=30", "OmbrixVersion=1dot24dot2", "AdSource=abcd", "FbInstalled=TRUE"],
                IronSource.Segment.Where(pair => pair.Key != "RAMMemory").Select(pair => $"{pair.Key}={pair.Value}"));
            Assert.Equal("false", IronSource.MetaData["do_not_sell"]);
            Assert.Equal(["spring"], Reported("user_property", "campaign"));

            // Capping happens after the ads are ready, so readiness must be judged by placement
            // and not only by whether an ad is loaded.
            IronSource.CappedPlacements.UnionWith(["MENU", "Keys"]);
            Assert.False(Ombrix.IsInterstitialReady("MENU") || Ombrix.IsRewardedReady("Keys"));
            Assert.True(Ombrix.IsInterstitialReady("OTHER") && Ombrix.IsRewardedReady("Diamond"));
        });
    }

    [Fact]
    public void The_second_vendor_leaves_out_a_network_that_lacks_a_parameter()
    {
        using var folder = Folder("MP", remote: "\"MP_LOG_LEVEL\": \"Debug\"");
        folder.Launch(static host =>
        {
            // The key has to go before StartSdk, since the vendor's configuration is put together
            // during the start.
            PackagedConfiguration.Values.Remove("ChartBoost_signature");
            host.StartSdk();

            var configuration = ((MoPubStandIn)Vendors.Linked.MoPub).Configuration!;
            Assert.Equal((20, 7), (configuration.LogLevel, configuration.Networks.Count));
            Assert.DoesNotContain(configuration.Networks, network => network.AdapterClass.Contains("Chartboost"));
        });
    }
}
