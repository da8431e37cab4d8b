namespace Tallowgate.Play;

/// <summary>The ways in which a reward calls for attention.</summary>
public static class RewardCues
{
    /// <summary>Makes a button shimmer at once.</summary>
    public static void Highlight(this UIButtonNotification notification, bool withBadge = false) => notification.Activate(
        changeBackground: true, useIndicator: withBadge, tweenBackground: true, tweenIndicator: withBadge, withoutAlpha: true);

    /// <summary>Plays the fanfare of a popup, and keeps the game screen's square out of its way.</summary>
    public static void AnnouncePopup()
    {
        GameManager.instance.audioSource.PlayOneShot(GameManager.instance.congratulationsPopup);
        QVSDKWrapper.HideWrenfly(lockShow: true, QVSDKWrapper.WrenflyVariant.Menu);
    }
}
