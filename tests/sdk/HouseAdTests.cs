/*
 * Checks how interstitial and banner slots are divided between the provider and a house ad
 * service, and what unusable interval texts lead to. Each test puts a House into HouseAds.Source
 * before the SDK starts, then asks Ombrix for ads and sees who filled the slot. House.OnScreen is
 * the state shared by the doubles and the tests: Ad sets it in Show and clears it in Destroy.
 */
using Pellmoor.CrossPromo;
using Tallowgate.Sdk;
using static Tallowgate.Tests.SdkStage;

namespace Tallowgate.Tests;

/// <summary>How slots are shared between the provider (P) and house ads (H); a dash is a failure.</summary>
public sealed class HouseAdTests
{
    /// <summary>
    /// With "3" each third slot goes to the house, hence PPHPPH. With "0" the provider has them
    /// all, but the house steps in when it has no fill, and "-0" acts alike. A negative, empty or
    /// unreadable text gives the house nothing, so without fill the slots fail.
    /// </summary>
    [Theory]
    [InlineData("3", true, "PPHPPH")]
    [InlineData("1", true, "HHH")]
    [InlineData("0", true, "PPP")]
    [InlineData("0", false, "HHH")]
    [InlineData("", false, "---")]
    [InlineData("often", false, "---")]
    [InlineData("1,5", true, "PPP")]
    [InlineData("-1", true, "PPP")]
    [InlineData("-1", false, "---")]
    [InlineData("-0", false, "HHH")]
    [InlineData("2147483647", true, "PPPP")]
    public void The_interval_shares_out_the_interstitials(string interval, bool fill, string expected)
    {
        using var folder = Folder(
            remote: $"\"WrenflyInterstitialInterval\": \"{interval}\"", device: fill ? "" : "\"adFill\": false");
        folder.Launch((interval, expected), static (host, given) =>
        {
            var (interval, expected) = given;
            var house = new House();
            HouseAds.Source = house;
            host.StartSdk();
            foreach (var filler in expected)
            {
                Ombrix.ShowInterstitial("MENU");
                Assert.Equal(filler, house.OnScreen is not null ? 'H' : host.IsInterstitialShown ? 'P' : '-');
                // A filled slot must be closed before Expect, which wants both the shown and the
                // closed event, whoever filled it.
                house.OnScreen?.Hide();
                if (filler == 'P')
                    host.CloseInterstitial();
                host.Expect(filler == '-' ? ["interstitial failed"] : ["interstitial shown", "interstitial closed"]);
            }

            // A count below nothing is as good as none, and the log names it once.
            Assert.Equal(interval == "-1" ? 1 : 0, LogWatch.Count("WrenflyInterstitialInterval = "));
        });
    }

    /// <summary>A text that is no number, or one out of range, warns once however often it is read; the default serves.</summary>
    [Theory]
    [InlineData("5", 5f, "")]
    [InlineData("1", 1f, "")]
    [InlineData("1e30", 1e30f, "")]
    [InlineData("0", 20f, "")]
    [InlineData("-0", 20f, "")]
    [InlineData("0.999", 20f, "range")]
    [InlineData("-5", 20f, "range")]
    [InlineData("-1e30", 20f, "range")]
    [InlineData("soon", 20f, "parse")]
    [InlineData("1,5", 20f, "parse")]
    [InlineData("NaN", 20f, "parse")]
    [InlineData("Infinity", 20f, "parse")]
    [InlineData("-Infinity", 20f, "parse")]
    [InlineData("1e39", 20f, "parse")]
    public void Banners_take_turns_every_refresh_period(string refreshTime, float period, string warning)
    {
        using var folder = Folder(remote: $"\"WrenflyBannerInterval\": \"2\", \"BannerRefreshTime\": \"{refreshTime}\"");
        folder.Launch((period, warning, refreshTime), static (host, given) =>
        {
            var period = given.period;
            var house = new House();
            HouseAds.Source = house;
            host.StartSdk();
            Ombrix.ShowBanner();
            // Starting half a period in puts each look in the middle of a turn, away from the
            // switch. A period of 5 is sampled at 2.5, 7.5, 12.5 and 17.5 seconds and gives H, P,
            // H, P. For 1e30 the step is cut to 40 seconds, and the house ad must stay.
            host.Wait(MathF.Min(period, 40f) / 2);
            foreach (var filler in period > 40f ? "HHHH" : "HPHP")
            {
                Assert.Equal((filler == 'H', filler == 'P'), (house.OnScreen is not null, host.IsBannerShown));
                host.Wait(MathF.Min(period, 40f));
            }

            // The texts 0 and -0 also lead to the default of 20 but must log neither warning.
            var named = $"BannerRefreshTime = {given.refreshTime} ";
            Assert.Equal(given.warning == "parse" ? 1 : 0, LogWatch.Count(named + "is not a number"));
            Assert.Equal(given.warning == "range" ? 1 : 0, LogWatch.Count(named + "lies outside"));
        });
    }

    private sealed class House : ICrossPromoService
    {
        public IAd? OnScreen { get; set; }

        public bool IsInitialized => true;

        public bool IsAdAvailable(AdUnit adUnit) => true;

        public IAd GetAd(AdUnit adUnit) => new Ad(this);
    }

    private sealed class Ad(House house) : IAd
    {
        public event Action? Shown;

        public event Action? Hidden;

        public event Action? Clicked;

        /// <summary>
        /// Empty accessors satisfy the interface and drop the handlers, as this ad never fails to
        /// show.
        /// </summary>
        public event Action? ShowFailed { add { } remove { } }

        public void Show()
        {
            house.OnScreen = this;
            Shown?.Invoke();
        }

        /// <summary>
        /// The slot is emptied before Hidden is raised, so a handler already finds the screen free.
        /// Destroy alone raises nothing.
        /// </summary>
        public void Hide()
        {
            Destroy();
            Hidden?.Invoke();
        }

        public void Destroy() => house.OnScreen = null;

        public void Click() => Clicked?.Invoke();

        public void Impress() => throw new NotSupportedException();
    }
}
