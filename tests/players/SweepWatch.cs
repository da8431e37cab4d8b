global using SweepSeen = (
    System.Collections.Generic.Dictionary<string, string> Read,
    System.Collections.Generic.List<string> Warnings,
    System.Collections.Generic.Dictionary<string, long> Paid,
    System.Collections.Generic.Dictionary<string, int> Unasked,
    System.Collections.Generic.Dictionary<string, int> Flickers,
    System.Collections.Generic.List<string> Faults,
    long LogCharacters);
using BramblyUi;
using Pellmoor;
using Tallowgate.Device;
using Tallowgate.Play;
using Tallowgate.Sdk;

namespace Tallowgate.Tests;

/// <summary>
/// Watches one launch of the sweep frame by frame, and tells what it saw in types that can leave the launch: each key read,
/// with the last text it was answered with; the warnings; the most that one action of each kind paid; the popups and ads
/// that opened, or were asked for, unasked; the controls that came or went again within half a second; and what the player could not do.
/// </summary>
internal sealed class SweepWatch : IDisposable
{
    /// <summary>A control that changes again sooner than this after it changed flickers.</summary>
    private const float FlickerSeconds = 0.5f;

    /// <summary>What comes and goes on the game screen by itself: the side buttons, the gift and the house-ad square.</summary>
    private static readonly string[] ComingAndGoing =
        ["Auto Press Button", "Free Item Shortcut/Free Item Button", "Gold Bonus", "Floating Gift", "House Ad"];

    private readonly HeadlessHost game;
    private readonly Dictionary<string, (bool Shown, double Since)> controls = [];
    private SweepSeen seen = ([], [], [], [], [], [], 0);
    private PanelsManager.Popup lastPopup, lastQueued;
    private bool wasInterstitial;

    public SweepWatch(HeadlessHost game)
    {
        this.game = game;
        FirebaseRemoteConfig.LookedUp = (key, text) => seen.Read[key] = text;
        EngineLog.Written += Write;
        game.Stepped += Look;
    }

    public SweepSeen Seen => seen;

    /// <summary>The popup that the script is asking for now; any other that opens was not asked for.</summary>
    public PanelsManager.Popup Asking { get; set; }

    public void Fault(string what) => seen.Faults.Add($"{ServerText.ForLog(what)}, at {Clock.RealTime:0} s");

    /// <summary>Runs an action, and keeps the most gold that one action of its kind paid.</summary>
    public void Pays(string action, Action act)
    {
        var before = ProgressionManager.instance.Gold;
        act();
        var paid = (long)ProgressionManager.instance.Gold - before;
        seen.Paid[action] = Math.Max(seen.Paid.GetValueOrDefault(action), paid);
    }

    public void Dispose()
    {
        FirebaseRemoteConfig.LookedUp = null;
        EngineLog.Written -= Write;
        game.Stepped -= Look;
    }

    private void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            seen.Warnings.Add(message);
        seen.LogCharacters += message.Length;
    }

    private void Look()
    {
        // A popup asked for while another is coming in waits in the queue, and may be dropped there: the asking counts.
        var (popup, queued) = (PanelsManager.Instance.currentPopup, PanelsManager.Instance.nextPopupToShow);
        if (queued != lastQueued && queued != PanelsManager.Popup.None && queued != Asking)
            Count(seen.Unasked, queued.ToString());
        if (popup != lastPopup && popup != PanelsManager.Popup.None && popup != Asking && popup != lastQueued)
            Count(seen.Unasked, popup.ToString());
        (lastPopup, lastQueued) = (popup, queued);

        if (game.IsInterstitialShown && !wasInterstitial)
            Count(seen.Unasked, "Interstitial");
        wasInterstitial = game.IsInterstitialShown;

        // A popup or an ad covers the game screen's controls, and they are not gone for that; what they do as the cover goes,
        // such as the square coming back once a popup has left, is where they start again.
        if (!PanelsManager.Instance.IsOnGameScreen || popup != PanelsManager.Popup.None || game.IsInterstitialShown)
        {
            controls.Clear();
            return;
        }
        foreach (var name in ComingAndGoing)
            Follow(name, game.CanClick(name));
        Follow("Banner", game.IsBannerShown);
    }

    private void Follow(string name, bool shown)
    {
        var last = controls.GetValueOrDefault(name);
        if (shown == last.Shown)
            return;
        if (last.Since > 0 && Clock.RealTime - last.Since < FlickerSeconds)
            Count(seen.Flickers, name);
        controls[name] = (shown, Clock.RealTime);
    }

    private static void Count(Dictionary<string, int> counts, string what) => counts[what] = counts.GetValueOrDefault(what) + 1;
}
