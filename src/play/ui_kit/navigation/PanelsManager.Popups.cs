/*
 * Moves popups through the view types: ShowPopup goes from Screen to Tweening,
 * PopupAnimateInFinished to Popup, a hide request back to Tweening, and PopupAnimateOutFinished to
 * Screen. The two hide methods also raise a flag that tells the last step which screen change to
 * make with nextScreen. Both finish methods have to be called when the animations end, or the view
 * stays in Tweening and new popups only queue.
 */
namespace BramblyUi;

// The popups: at most one in view, and one waiting.
public sealed partial class PanelsManager
{
    public Popup currentPopup;

    /// <summary>The one popup that waits for the next screen to have come in; the last request wins.</summary>
    public Popup nextPopupToShow;

    private bool isHidingPopupWithScreenChange, isHidingPopupWithShowScreenOnFront;

    /// <summary>
    /// AutoShred is set to 7, which makes FloatingGift 8 and leaves 6 without a member.
    /// </summary>
    public enum Popup { None, WelcomeBack, DiamondReward, GoldMultiplier, UnlockedItem, Rate, AutoShred = 7, FloatingGift }

    /// <summary>
    /// Shows a popup over the current screen. It waits during a transition and is dropped while another is in view.
    /// </summary>
    public void ShowPopup(Popup popup)
    {
        Trace($"ShowPopup | popup:{popup}");
        if (currentViewType is ViewType.Unspecified or ViewType.Tweening || currentScreen == Screen.Intro)
        {
            nextPopupToShow = popup;
        }
        else if (currentViewType == ViewType.Screen && Panels.Of(popup) is { } panel)
        {
            GameManager.isDragElementsEnabled = false;
            panel.AnimateIn(false);
            currentViewType = ViewType.Tweening;
        }
    }

    /// <summary>
    /// ShowPopup does not set currentPopup, and the back key finds the popup to dismiss through it.
    /// </summary>
    public void SetCurrentPanelData(ViewType viewType, Popup popup)
    {
        (currentViewType, currentPopup) = (viewType, popup);
        Analytics.OnPopupView(popup);
        Trace($"SetCurrentPanelData | viewType:{viewType} popup: {popup}");
    }

    public void HidePopupAndChangeScreen(Popup popup)
    {
        Trace($"HidePopupAndChangeScreen | popup:{popup}");
        // The flag rises only if the hide was accepted, and a refused request does not clear one
        // already raised.
        isHidingPopupWithScreenChange |= TryToHide(popup);
    }

    public void HidePopupAndShowScreenOnFront(Popup popup)
    {
        Trace($"HidePopupAndShowScreenOnTop | popup:{popup}");
        isHidingPopupWithShowScreenOnFront |= TryToHide(popup);
    }

    public void PopupAnimateInFinished()
    {
        Trace($"PopupAnimateInFinished | nextPopupToShow:{nextPopupToShow}");
        currentViewType = ViewType.Popup;
        // The view type is Popup by now, so ShowPopup drops the waiting request instead of
        // stacking it.
        OfferQueuedPopup();
    }

    public void PopupAnimateOutFinished()
    {
        Trace("PopupAnimateOutFinished");
        (currentViewType, currentPopup) = (ViewType.Screen, Popup.None);
        // Each flag is lowered before its screen change begins, so it serves once. Dragging comes
        // back only if no change follows and the game screen is current.
        if (isHidingPopupWithScreenChange)
        {
            isHidingPopupWithScreenChange = false;
            ChangeScreen(nextScreen);
        }
        else if (isHidingPopupWithShowScreenOnFront)
        {
            isHidingPopupWithShowScreenOnFront = false;
            ShowScreenOnFront(nextScreen);
        }
        else if (currentScreen == Screen.Game)
        {
            GameManager.isDragElementsEnabled = true;
        }
    }

    private bool TryToHide(Popup popup)
    {
        // Refuses unless a popup has fully come in, so a second request during the way out has no
        // effect.
        if (currentViewType != ViewType.Popup)
            return false;

        Panels.Of(popup)?.DismissPopup();
        currentViewType = ViewType.Tweening;
        return true;
    }

    private void OfferQueuedPopup()
    {
        if (nextPopupToShow == Popup.None)
            return;

        ShowPopup(nextPopupToShow);
        // Cleared after the call, so a request is offered once even if ShowPopup has just queued
        // it again.
        nextPopupToShow = Popup.None;
    }
}
