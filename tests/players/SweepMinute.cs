using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using Tallowgate.Sdk;
using static BramblyUi.PanelsManager;

namespace Tallowgate.Tests;

/// <summary>
/// A minute of a regular player's game, through what pays, offers or paces in it: crushing, the gold counter, the shop, the
/// reward popups and their plain claims, a long absence, the banner, unlocks, and taps while nothing is asked for.
/// </summary>
internal static class SweepMinute
{
    /// <summary>Every offered plain reward can be taken within this.</summary>
    private const float LongestClaimWait = 60;

    /// <summary>As far away as the clock may say that the player was: far beyond any limit of the income or wait before it.</summary>
    private static readonly TimeSpan LongAbsence = TimeSpan.FromMinutes(4_000_000_000);

    private static readonly string[] WaysOut = ["Sheet/Accept", "Close", "Hand"];

    /// <summary>
    /// Plays the minute, one step after another. A step in which the player is stranded or kept waiting, or a callback throws,
    /// is a fault, and the minute goes on with the next step.
    /// </summary>
    public static SweepSeen Play(HeadlessHost game)
    {
        using var watch = new SweepWatch(game);
        game.Begin();
        game.WaitUntil(QVSDKWrapper.IsRemoteConfigReady);

        var steps = new (string Name, Action<HeadlessHost, SweepWatch> Play)[]
        {
            ("crushing", Crush), ("tapping the gold counter", TapTheCounter), ("the shop", VisitTheShop),
            ("a diamond", static (game, watch) =>
                Claim(game, watch, Popup.DiamondReward, "Diamond Popup", Panels.diamondReward,
                    () => game.Crush(ProjectConstants.diamondId))),
            ("a gift", static (game, watch) =>
                Claim(game, watch, Popup.FloatingGift, "Gift Popup", Panels.floatingGiftPopup,
                    () => Instance.ShowPopup(Popup.FloatingGift))),
            ("a welcome back", static (game, watch) =>
                Claim(game, watch, Popup.WelcomeBack, "Welcome Back Popup", Panels.welcomeBack,
                    () => game.StayAway(LongAbsence))),
            ("the banner", ShowTheBanner), ("unlocking", Unlock), ("tapping while nothing is asked", TapIdly),
        };
        foreach (var (name, play) in steps)
        {
            try
            {
                game.Leave();
                play(game, watch);
            }
            catch (Exception stop)
            {
                watch.Fault($"In {name}, {stop.GetType().Name}: {stop.Message.Split('\n')[0]}");
            }
            finally
            {
                watch.Asking = Popup.None;
            }
        }

        return watch.Seen;
    }

    private static void Crush(HeadlessHost game, SweepWatch watch)
    {
        for (var crush = 0; crush < 2; crush++)
        {
            watch.Pays("a crush", game.PressOnce);
            game.Leave();
        }
    }

    private static void TapTheCounter(HeadlessHost game, SweepWatch watch)
    {
        for (var tap = 0; tap < 3; tap++)
        {
            watch.Pays("a tap on the gold counter", () => game.Click("Gold Button"));
            game.Wait(0.5f);
        }
    }

    private static void VisitTheShop(HeadlessHost game, SweepWatch watch)
    {
        game.Open(Screen.Shop);
        game.Wait(1);
    }

    /// <summary>Shows and hides the banner as screens and ads do, each show reading its pacing anew.</summary>
    private static void ShowTheBanner(HeadlessHost game, SweepWatch watch)
    {
        for (var show = 0; show < 20; show++)
        {
            Ombrix.HideBanner();
            Ombrix.ShowBanner();
            game.Step(3);
        }

        game.Wait(2);
    }

    /// <summary>Ten unlocks, each celebrated; a rating may be asked for between them.</summary>
    private static void Unlock(HeadlessHost game, SweepWatch watch)
    {
        foreach (var id in ProgressionManager.instance.lockedElements.Take(10).ToList())
        {
            watch.Asking = Popup.UnlockedItem;
            ProgressionManager.instance.UnlockElement(id);
            game.Wait(0.5f);
            game.Leave();
        }
    }

    /// <summary>Short taps a second apart, as a player who only looks: nothing should come of them but the press's motion.</summary>
    private static void TapIdly(HeadlessHost game, SweepWatch watch)
    {
        for (var tap = 0; tap < 10; tap++)
        {
            if (game.CanClick("Press Button"))
                game.Click("Press Button");
            game.Wait(1);
            game.Leave();
        }
    }

    /// <summary>Closes what can be closed and presses back, as a calm player does; a few tries, then the player is stranded.</summary>
    private static void Leave(this HeadlessHost game)
    {
        for (var attempt = 0; !game.IsAtThePress(); attempt++)
        {
            if (attempt == 8)
                throw new InvalidOperationException($"stranded behind the popup {Instance.currentPopup}");
            if (WaysOut.FirstOrDefault(game.CanClick) is { } way)
                game.Click(way);
            else if (!Instance.IsOnGameScreen)
                game.Back();
            game.Wait(1.3f);
        }
    }

    /// <summary>
    /// Opens a reward popup, and takes its plain reward as soon as it is offered, or leaves. A popup may rightly not come: a
    /// diamond or an absence may be worth no offer. A free offer has one button, which asks for no video.
    /// </summary>
    private static void Claim(HeadlessHost game, SweepWatch watch, Popup popup, string panel, UIPopupOffer offer, Action open)
    {
        watch.Asking = popup;
        watch.Pays($"the plain claim of the {panel}", () =>
        {
            open();
            if (!game.Within(10, () => Instance.currentPopup == popup))
                return;
            var plain = offer.textClaimForAdButton.Text.Contains(ProjectConstants.fontSpriteVideoAd, StringComparison.Ordinal)
                ? $"{panel}/Claim"
                : $"{panel}/Claim With Video";
            if (game.Within(LongestClaimWait, () => game.CanClick(plain)))
                game.Click(plain);
            else
                watch.Fault($"The {panel} offered no plain claim within a minute");
            game.Wait(1);
        });
        watch.Asking = Popup.None;
    }

    /// <summary>Steps until the condition holds, for at most so many game seconds, and tells whether it came to hold.</summary>
    private static bool Within(this HeadlessHost game, float seconds, Func<bool> condition)
    {
        var until = Clock.RealTime + seconds;
        game.WaitUntil(() => condition() || Clock.RealTime > until, seconds + 1);
        return condition();
    }
}
