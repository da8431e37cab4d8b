/*
 * Checks the substitutes that the desktop game uses for a phone: the device file, the browser, the
 * native classes and the ads. The tests run the engine inside the test process through
 * PlayerFolder, to the stage each needs, and look at logs, recorded calls and the clock.
 */
using Tallowgate.Device;
using Tallowgate.Sdk;

namespace Tallowgate.Tests;

/// <summary>The stand-ins for the phone and its services.</summary>
public sealed class StandInTests
{
    [Theory]
    [InlineData("{\"adFill\": false, ")]
    [InlineData("[]")]
    [InlineData("""{"adFill": false, "installedApps": "all"}""")]
    [InlineData("""{"adFill": false, "publisherUrl": "file:///etc"}""")]
    public void A_malformed_device_file_gives_one_log_line_and_the_defaults(string content)
    {
        using var folder = new PlayerFolder { Stage = Stage.Services }.Write("device.json", content);
        // The rows that turn adFill off must still give true, which shows that one bad entry
        // discards the whole file and not just itself.
        folder.Launch(static _ => Assert.Equal((true, 1), (StandIns.Current.Facts.AdFill, LogWatch.Count("device.json"))));
    }

    [Fact]
    public void Only_web_and_store_addresses_are_opened() => PlayerFolder.OnEngine(static _ =>
    {
        var opened = new List<string>();
        Platform.Browser = page => opened.Add(page.AbsoluteUri);
        string?[] unsafeOnes = ["file:///etc/passwd", "/bin/sh", "javascript:x", "--help", null];
        foreach (var address in unsafeOnes.Concat(["market://details?id=a.b", "HTTP://a.test/"]))
            Addresses.Open(address);
        // The five other addresses, null among them, open nothing and do not throw. The market
        // link becomes a web page of the store, and the scheme in capitals comes out in small
        // letters.
        Assert.Equal([$"https://{Addresses.StoreHost}/store/apps/details?id=a.b", "http://a.test/"], opened);
    });

    [Fact]
    public void An_unknown_native_name_is_an_error() => PlayerFolder.OnServices(static _ =>
    {
        var analytics = Platform.Native.Class(FirebaseBinding.NativeClass);
        Assert.Throws<NativeException>(() => Platform.Native.Class("com.quorvane.Nothing"));
        // The class is known here, so it is the call itself that must be refused.
        Assert.Throws<NativeException>(() => analytics.Call("logEvents", "name"));
        Assert.Throws<NativeException>(() => analytics.Call("setConsent", "yes"));
    });

    [Fact]
    public void An_ad_stops_the_game_and_takes_its_pointer_and_keys() => PlayerFolder.OnServices(static host =>
    {
        host.StartSdk();
        var (clicks, sawBackKey) = (0, false);
        var game = Canvas.CreateRoot("Game").SceneObject;
        game.Add(new Graphic());
        game.Add(new Button()).Clicked += () => clicks++;
        // Gathers over all steps, so a key that reached the game for a single frame would still
        // show.
        host.Stepped += () => sawBackKey |= Input.KeyPressed(Key.Escape);

        // The pointer is still down when the ad opens, so the ad has to end a press already begun
        // without letting it become a click.
        host.PressAt(Display.Size / 2);
        Ombrix.ShowRewarded("Keys");
        var stoppedAt = Clock.Time;
        host.Step();
        Assert.False(Input.PointerHeld);
        host.ClickAt(new Vector2(5, 5));
        Assert.Equal(stoppedAt, Clock.Time);

        // Back closes the ad, which counts as cancelled. The game must not see that key, and its
        // clock runs again only afterwards.
        host.Back();
        host.Expect("video shown", "video cancelled");
        Assert.Equal((0, false), (clicks, sawBackKey));
        Assert.True(Clock.Time > stoppedAt);
    });
}
