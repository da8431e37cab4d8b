/*
 * Runs one full-screen ad as a component on its own cover. Open builds the cover and view and adds
 * the card, OnCreate ties the buttons and the back key to TryClose, and OnFrame moves the time on.
 * TryClose takes the cover down, then tells the opener whether the ad ran to its end.
 */
using System.Globalization;

namespace Tallowgate.Device;

/// <summary>
/// Plays a full-screen ad. A video can be closed at any time and closes itself at its end;
/// an interstitial can be closed only after its countdown, and then waits to be.
/// </summary>
internal sealed class AdCard(Cover cover, AdCardView view, bool isVideo, Action<bool> closed) : Component
{
    public const string VideoName = "Video Ad";
    public const string InterstitialName = "Interstitial Ad";

    private readonly float seconds = isVideo ? 3f : 1f;
    private float elapsed;
    /// <summary>
    /// The countdown never reaches -1, so the first Refresh always sets the text and buttons.
    /// </summary>
    private int shownSecondsLeft = -1;

    private bool IsOver => elapsed >= seconds;

    public static void Open(AdType format, Action clicked, Action<bool> closed)
    {
        var isVideo = format == AdType.rewarded;
        if (isVideo)
            Open(VideoName, isVideo, AdCardView.Video, clicked, closed);
        else
            Open(InterstitialName, isVideo, AdCardView.Interstitial, clicked, closed);
    }

    public static void Open(string name, bool isVideo, Func<Transform, AdCardView> build, Action clicked, Action<bool> closed)
    {
        var cover = Cover.Open(name);
        var view = build(cover.Transform);
        view.Creative.Clicked += clicked;
        cover.SceneObject.Add(new AdCard(cover, view, isVideo, closed));
    }

    protected override void OnCreate()
    {
        view.Close.Clicked += TryClose;
        view.Continue.Clicked += TryClose;
        cover.BackPressed += TryClose;
        Refresh();
    }

    /// <summary>
    /// A frame adds at most 0.25 seconds, so a three-second video lasts at least twelve frames.
    /// </summary>
    protected override void OnFrame()
    {
        // Time spent minimised is not time watched.
        elapsed = MathF.Min(elapsed + MathF.Min(Clock.RealDeltaTime, 0.25f), seconds);
        Refresh();
        if (isVideo && IsOver)
            TryClose();
    }

    private void Refresh()
    {
        view.ShowProgress(elapsed / seconds);
        // Rounding up turns 2.5 into 3 and gives 0 only once IsOver holds, so the early return
        // below cannot miss the end.
        var secondsLeft = (int)MathF.Ceiling(seconds - elapsed);
        if (secondsLeft == shownSecondsLeft)
            return;

        shownSecondsLeft = secondsLeft;
        view.Countdown.Text = IsOver ? "" : secondsLeft.ToString(CultureInfo.InvariantCulture);
        view.Done.SceneObject.SetActive(IsOver);
        view.Continue.SceneObject.SetActive(IsOver);
        view.Close.SceneObject.SetActive(isVideo || IsOver);
    }

    private void TryClose()
    {
        // An interstitial ignores even the back key until its countdown ends, while a video cut
        // short closes and reports false.
        if (!IsRunning || !(isVideo || IsOver))
            return;

        cover.Close();
        closed(IsOver);
    }
}
