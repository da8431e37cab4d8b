using Pellmoor;
using Pellmoor.Consent;
using Tallowgate.Device;
using Tallowgate.Sdk;
using static Tallowgate.Tests.SdkStage;

namespace Tallowgate.Tests;

/// <summary>How the SDK starts, with and without what it needs.</summary>
public sealed class SdkStartTests
{
    [Fact]
    public void Nothing_starts_before_the_notice_is_accepted_and_it_is_asked_only_once()
    {
        using var folder = Folder();
        folder.Launch(static host =>
        {
            host.StartSdk(accept: false);
            // An event sent this early must be kept, not written and not lost: the file is still
            // empty below, and "early" turns up second once the notice is accepted.
            Ombrix.SendEvent("early");
            // Neither the back key nor fifteen seconds of waiting may count as an answer to the
            // notice.
            host.Back();
            host.Wait(15f);
            Assert.True(host.IsNoticeShown);
            Assert.False(Ombrix.InitializationComplete || FirebaseRemoteConfig.FirebaseConfigInitialized);
            Assert.Empty(AnalyticsLines());

            host.ClickAt(Display.Size * new Vector2(0.5f, 0.18f));
            host.Step(2);
            // The click must put a consent status into the settings file while the notice is still
            // open.
            Assert.Contains("consent_status_Analytics", File.ReadAllText(Path.Combine(App.DataFolder, "settings.json")));

            host.AcceptNotice();
            // The order is part of the check, so moving a step of the start that reports an event
            // will fail here.
            Assert.Equal(
                ["no_tablet", "early", "attribution_start", "user_property", "attribution_data", "ad_fill"], AnalyticsEvents());
            Assert.Equal(["IS"], Reported("attribution_data", "mediation"));
            Assert.NotNull(AppsFlyer.CustomerUserId);
            Assert.NotNull(AppsFlyer.UninstallToken);
            Assert.True(
                Vendors.Linked.Facebook is FacebookStandIn { IsAdvertiserTrackingEnabled: true, DataProcessingOptions: [] });
            Assert.Equal(1, LogWatch.Count("START Init"));
        });

        folder.Launch(static host =>
        {
            // Nobody accepts anything in this launch; the ads can become ready only if the earlier
            // answer was read back from the folder.
            host.StartSdk(accept: false);
            host.Wait(1f);
            Assert.True(!host.IsNoticeShown && Ombrix.IsRewardedReady("Keys"));
            Assert.Single(AnalyticsEvents(), "no_tablet");
        });
        Assert.DoesNotContain("placeholder-", folder.Read("log.txt") + folder.Read("analytics.jsonl"));
    }

    [Fact]
    public void With_analytics_denied_ads_run_and_nothing_is_recorded()
    {
        using var folder = Folder();
        // The denial is stored in a launch of its own, so the next one has to find it in the
        // settings from the beginning.
        folder.Launch(static _ => Core.GetService<IConsentService>()!.SetConsentStatus((ConsentType)23, ConsentStatus.Denied));
        folder.Launch(static host =>
        {
            host.StartSdk();
            Ombrix.ShowRewarded("Keys");
            host.WatchVideo();
            Ombrix.CrashlyticsLogMessage("note");
            host.Expect("video shown", "video rewarded");
            // A watched video and a log message both leave the file empty, while the ads
            // themselves work as usual.
            Assert.Empty(AnalyticsLines());
            Assert.Equal("true", IronSource.MetaData["do_not_sell"]);
        });
    }

    [Theory]
    [InlineData("deep link", "6", 6f)]
    [InlineData("deep link", "NaN", 6f)]
    [InlineData("deep link", "Infinity", 6f)]
    [InlineData("deep link", "0", 0f)]
    [InlineData("deep link", "-0", 0f)]
    [InlineData("deep link", "25", 25f)]
    [InlineData("deep link", "-5", 6f)]
    [InlineData("deep link", "61", 6f)]
    [InlineData("deep link", "1e30", 6f)]
    [InlineData("deep link", "1,5", 6f)]
    [InlineData("silent attribution", "6", 10f)]
    public void Ads_wait_for_attribution_but_not_for_good(string cause, string deepLinkWait, float seconds)
    {
        using var folder = Folder();
        folder.Launch((cause, deepLinkWait, seconds), static (host, test) =>
        {
            // A wait from 0 to 60 seconds is used as given, so "25" means 25. A text outside that
            // range or one that is no usable number falls back to 6, and "-0" counts as 0. In the
            // silent case no conversion data comes, and the limit is 10 seconds whatever this
            // setting says.
            PackagedConfiguration.Values["deepling_wait_time"] = test.deepLinkWait;
            if (test.cause == "deep link")
                PackagedConfiguration.Values["wait_for_deeplink"] = "TRUE";
            else
                AppsFlyer.ConversionData = null;

            host.StartSdk();
            // Read straight after StartSdk, the clock holds the whole wait; the extra second
            // leaves room for the other steps of the start.
            Assert.InRange(Clock.RealTime, test.seconds, test.seconds + 1);
            Assert.Equal([test.cause == "deep link" ? "organic" : "unknown"], Reported("user_property", "ad_network"));

            // The wait is the game's own packaged setting, and the log says so of one outside its range.
            var outside = test.cause == "deep link"
                && NumberText.TryParse(test.deepLinkWait, out float wait) && wait is < 0 or > 60;
            var named = $"The packaged setting deepling_wait_time = {test.deepLinkWait} lies outside";
            Assert.Equal(outside ? 1 : 0, LogWatch.Count(named));
            // The setting must not be reported in the words used for a remote value.
            Assert.Equal(0, LogWatch.Count("remote value deepling_wait_time"));
        });
    }

    [Theory]
    [InlineData("IS", "Facebook_appId", true, true)]
    [InlineData("IS", "AppsFlyer_devKey", true, true)]
    [InlineData("IS", "IronSource_id", false, false)]
    [InlineData("MP", "MoPub_rewarded", false, true)]
    [InlineData("Huawei", "HUAWEI_ADS_INTERSTITIAL_ID", true, false)]
    public void A_missing_key_is_logged_and_only_what_needs_it_stays_off(
        string provider, string key, bool videos, bool interstitials)
    {
        using var folder = Folder(provider);
        folder.Launch((key, videos, interstitials), static (host, test) =>
        {
            PackagedConfiguration.Values.Remove(test.key);
            host.StartSdk(accept: false);
            host.Click("Accept");
            // The time is fixed because in some rows an ad never becomes ready, and waiting for
            // readiness would not end.
            host.Wait(2f);

            Assert.Equal(1, LogWatch.Count($"no \"{test.key}\""));
            // Removing IronSource_id stops both kinds of ad, MoPub_rewarded stops videos alone,
            // and Facebook_appId stops neither.
            Assert.Equal((test.videos, test.interstitials), (Ombrix.IsRewardedReady("Keys"), Ombrix.IsInterstitialReady("MENU")));
            if (!test.videos)
            {
                Ombrix.ShowRewarded("Keys");
                host.Expect("video failed");
            }
        });
    }

    [Fact]
    public void A_device_with_only_huaweis_services_gets_ads_and_no_firebase()
    {
        // The remote file holds a value, so there is something to fetch, and the test can tell a
        // skipped fetch from an empty one.
        using var folder = Folder("Huawei", remote: "\"a\": \"1\"", device: "\"hmsOnly\": true");
        folder.Launch(static host =>
        {
            host.StartSdk();
            host.StayAway(TimeSpan.FromMinutes(1));
            Assert.True(Ombrix.IsRewardedReady("Keys"));
            Assert.False(FirebaseRemoteConfig.FirebaseConfigFetched);
            Assert.Empty(AnalyticsLines());
        });
    }

    [Fact]
    public void Remote_values_are_read_again_on_resume_and_outlast_a_broken_file()
    {
        using var folder = Folder(remote: """ "appId": "remote", "speed": 1.5, "empty": null """);
        folder.Launch(folder.PathOf("remote-config.json"), static (host, path) =>
        {
            host.StartSdk();
            // A remote value wins over the packaged one, a number is returned as its text, null
            // becomes an empty text, and a key the file lacks falls back to the packaged 6.
            Assert.Equal(["remote", "1.5", "", "6"],
                new[] { "appId", "speed", "empty", "deepling_wait_time" }.Select(Ombrix.GetParameter));

            // A truncated object, an array and an empty file each leave the last good values in
            // force and add one log line naming the file.
            foreach (var broken in new[] { "{\"speed\": ", "[1]", "" })
                Assert.Equal("1.5", SpeedAfterResumeWith(broken));
            Assert.Equal(3, LogWatch.Count("remote-config.json"));
            Scene.Send("FirebaseRemoteConfig", "ConfigJsonReceiver", "junk");
            Assert.Equal("1.5", Ombrix.GetParameter("speed"));

            Assert.Equal("2", SpeedAfterResumeWith("""{"speed": "2"}"""));
            // A good file replaces the whole set instead of being merged into it: appId is missing
            // from the new one, so the packaged value shows again.
            Assert.Equal("tallowgate", Ombrix.GetParameter("appId"));

            string SpeedAfterResumeWith(string content)
            {
                File.WriteAllText(path, content);
                // Values are read again on resume, so the file must be written before the game
                // goes away and comes back.
                host.StayAway(TimeSpan.FromSeconds(5));
                return Ombrix.GetParameter("speed");
            }
        });
    }

    [Fact]
    public void A_push_message_is_announced_once_with_the_publishers_data()
    {
        using var folder = Folder();
        folder.Launch(static _ =>
        {
            var (push, received) = (Ombrix.FirebaseMessaging!, 0);
            push.MessageReceived += () => received++;
            StandIns.Current.Native.Find<PushPlugin>().LaunchExtras = new()
            {
                ["google.message_id"] = "7", ["quorvane.gift"] = "key",
            };
            // Both fetches see the same launch message, and it may be announced once only. Its
            // google.message_id is filtered out, which leaves a single entry in the data.
            push.Fetch();
            push.Fetch();
            Assert.Equal((1, "quorvane.gift"), (received, push.GetData().Single().Key));

            Scene.Send("FirebaseMessaging", "OnMessageReceived", """{"data": {"gold": 5}}""");
            // Junk raises no event and keeps the data of the message before it, so the count stays
            // at 2 and gold is still "5".
            Scene.Send("FirebaseMessaging", "OnMessageReceived", "junk");
            Assert.Equal((2, "5"), (received, push.GetData()["gold"]));
        });
    }

    [Fact]
    public void The_install_day_outlasts_a_restart_and_only_that_day_grades_the_revenue()
    {
        using var folder = Folder();
        folder.UtcNow = new DateTime(2025, 3, 14, 0, 30, 0, DateTimeKind.Utc);

        Assert.Equal(30, GradeOnLaunch(0.5f));
        // This is 23:54 on the install day, so revenue still earns a grade. One hour later it is
        // 00:54 on the next day, and 3, which would otherwise give 61, gives 0.
        folder.UtcNow = folder.UtcNow.Date.AddHours(23.9);
        Assert.Equal(56, GradeOnLaunch(1.5f));
        folder.UtcNow = folder.UtcNow.AddHours(1);
        Assert.Equal(0, GradeOnLaunch(3f));

        // Each call is a new launch, so the install day has to be read back from the folder. The
        // notice stays unanswered, as grading does not depend on it.
        int GradeOnLaunch(float revenue) => folder.Launch(revenue, static (host, revenue) =>
        {
            host.StartSdk(accept: false);
            ConversionReporter.Instance!.UpdateConversionValue(revenue);
            return ConversionReporter.Instance.ConversionValue;
        });
    }

    /// <summary>
    /// The grade does not grow in proportion to revenue: 0.5 gives 30, 1.5 gives 56 and 3 gives 61,
    /// while a negative amount gives 0.
    /// </summary>
    [Theory, InlineData(-1f, 0), InlineData(0.05f, 5), InlineData(0.5f, 30), InlineData(1.5f, 56), InlineData(3f, 61)]
    public void Revenue_is_graded(float revenue, int grade) =>
        Assert.Equal(grade, ConversionReporter.GetConversionValue(revenue));

    /// <summary>
    /// Cutting off the last letter would not do, as POL becomes PL and SCG becomes CS. Case
    /// matters: "pol" is not recognised and, like an empty code, gives US.
    /// </summary>
    [Theory, InlineData("POL", "PL"), InlineData("SCG", "CS"), InlineData("ZWE", "ZW"),
        InlineData("pol", "US"), InlineData("", "US")]
    public void Countries_are_shortened(string code, string expected) =>
        Assert.Equal(expected, DeviceRegionMechanism.ConvertISO3ToISO2(code));
}
