namespace Tallowgate.Play;

/// <summary>What every button that trades a video for a reward does.</summary>
public static class RewardedVideo
{
    /// <summary>
    /// Blocks the interface until the video is over. <paramref name="grant"/> runs only if it was watched to the end.
    /// </summary>
    public static void Watch(VideoVariant variant, Analytics.AdSource source, Action grant, Action? afterwards = null)
    {
        Panels.overlayLoading.Enable(false);
        QVSDKWrapper.WatchVideo(OnOutcome, variant);

        void OnOutcome(bool rewarded)
        {
            if (rewarded)
            {
                Analytics.OnAdShow(source);

                // A reward that fails must not leave the interface blocked.
                Guard.Run(grant);
            }

            Panels.overlayLoading.Disable();
            afterwards?.Invoke();
        }
    }
}
