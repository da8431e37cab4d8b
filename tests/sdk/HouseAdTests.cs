using Pellmoor.CrossPromo;
using Tallowgate.Sdk;
using static Tallowgate.Tests.SdkStage;

namespace Tallowgate.Tests;

/// <summary>How slots are shared between the provider (P) and house ads (H); a dash is a failure.</summary>
public sealed class HouseAdTests
{
    [Theory]
    [InlineData("3", true, "PPHPPH")]
    [InlineData("1", true, "HHH")]
    [InlineData("0", true, "PPP")]
    [InlineData("0", false, "HHH")]
    [InlineData("", false, "---")]
    [InlineData("often", false, "---")]
    public void The_interval_shares_out_the_interstitials(string interval, bool fill, string expected)
    {
        using var folder = Folder(
            remote: $"\"WrenflyInterstitialInterval\": \"{interval}\"", device: fill ? "" : "\"adFill\": false");
        folder.Launch(expected, static (host, expected) =>
        {
            var house = new House();
            HouseAds.Source = house;
            host.StartSdk();
            foreach (var filler in expected)
            {
                Ombrix.ShowInterstitial("MENU");
                Assert.Equal(filler, house.OnScreen is not null ? 'H' : host.IsInterstitialShown ? 'P' : '-');
                house.OnScreen?.Hide();
                if (filler == 'P')
                    host.CloseInterstitial();
                host.Expect(filler == '-' ? ["interstitial failed"] : ["interstitial shown", "interstitial closed"]);
            }
        });
    }

    [Theory]
    [InlineData("5", 5f, false)]
    [InlineData("1", 1f, false)]
    [InlineData("0.999", 20f, false)]
    [InlineData("0", 20f, false)]
    [InlineData("-5", 20f, false)]
    [InlineData("-1e30", 20f, false)]
    [InlineData("soon", 20f, true)]
    [InlineData("NaN", 20f, true)]
    [InlineData("Infinity", 20f, true)]
    [InlineData("-Infinity", 20f, true)]
    [InlineData("1e39", 20f, true)]
    public void Banners_take_turns_every_refresh_period(string refreshTime, float period, bool warns)
    {
        using var folder = Folder(remote: $"\"WrenflyBannerInterval\": \"2\", \"BannerRefreshTime\": \"{refreshTime}\"");
        folder.Launch((period, warns), static (host, given) =>
        {
            var period = given.period;
            var house = new House();
            HouseAds.Source = house;
            host.StartSdk();
            Ombrix.ShowBanner();
            host.Wait(period / 2);
            foreach (var filler in "HPHP")
            {
                Assert.Equal((filler == 'H', filler == 'P'), (house.OnScreen is not null, host.IsBannerShown));
                host.Wait(period);
            }

            Assert.Equal(given.warns, LogWatch.Count("wrenfly banner time refresh parse error: ") > 0);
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

        public event Action? ShowFailed { add { } remove { } }

        public void Show()
        {
            house.OnScreen = this;
            Shown?.Invoke();
        }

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
