/*
 * Puts the rating question with two answers, both of which close the popup. Only the rating answer
 * clears the saved flag and opens the store, so putting it off leaves the flag as it was.
 */
namespace Tallowgate.Play;

/// <summary>Asks the player to rate the game. It may come again until they do.</summary>
public sealed class UIPopupRateMe() : UIPopupAfterUnlock(PanelsManager.Popup.Rate)
{
    public required Button buttonLater;
    public required Button buttonRate;
    public required UIButtonNotification buttonNotification;

    public override void AnimateIn(bool ignoreAnimations)
    {
        base.AnimateIn(ignoreAnimations);
        buttonNotification.Highlight();
    }

    public void Later() => DismissPopup();

    public void Rate()
    {
        // Cleared before the store opens, so what happens in the store has no effect on the flag.
        SaveDataManager.SetBool(ProjectConstants.savePathRateMeActive, false);
        DismissPopup();
        QVSDKWrapper.RateMeOpenStore();
    }

    protected override void OnCreate()
    {
        Bind(buttonLater, Later);
        Bind(buttonRate, Rate);
    }

    protected override void OnDismiss() => buttonNotification.Deactivate();
}
