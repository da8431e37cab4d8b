/*
 * Switches the free item button between claimable, counting down and switched off. While enabled
 * it listens to FreeUnlockController's static events, and SetButtonInState turns them into visible
 * state. A click leads through ClaimForAd to a video, and only OnVideoSuccess unlocks the item and
 * returns the button to its countdown.
 */
namespace Tallowgate.Play;

/// <summary>The shop's button that gives the next item for a video, and counts down to the next such offer.</summary>
public sealed class UIFreeUnlockButton : Component
{
    public required SceneObject containerActiveState, containerPassiveState;
    public required Button buttonClaimForAd;
    public required UIButtonNotification buttonNotification;
    public required LocalizationParameters textParamsAvailableIn;

    public enum ButtonState { Active, Passive, Disabled }

    public ButtonState currentState { get; private set; } = ButtonState.Passive;

    private static FreeUnlockController FreeItem => FreeUnlockController.instance;

    /// <summary>
    /// 95 minutes gives "1h 35m", 12 and a half give "12m", and exactly 10 give "10m 0s".
    /// TotalHours keeps counting past a day, so 25 hours do not wrap to 1.
    /// </summary>
    public static string FormatTimeLeft(TimeSpan time) => time.TotalMinutes switch
    {
        >= 60 => $"{(int)time.TotalHours}h {time.Minutes}m",
        > 10 => $"{time.Minutes}m",
        _ => $"{time.Minutes}m {time.Seconds}s",
    };

    public void SetButtonInState(ButtonState state, bool force = false)
    {
        // Overrides the requested state before the comparison below, so a button that stays
        // Disabled is not redrawn.
        if (!FreeItem.anyItemToUnlock || !QVSDKWrapper.IsVideoAvailable(VideoVariant.FreeItem))
            state = ButtonState.Disabled;
        if (state == currentState && !force)
            return;

        currentState = state;
        containerActiveState.SetActive(state == ButtonState.Active);
        containerPassiveState.SetActive(state == ButtonState.Passive);
        buttonClaimForAd.Interactable = state == ButtonState.Active;
        // Fills in the time at once instead of waiting for the next OnTimeChange.
        if (state == ButtonState.Passive)
            SetTimeLeft(FreeItem.timeToNextFreeItemLeft);
        else if (state == ButtonState.Active)
            buttonNotification.Activate(true, useIndicator: false, true, tweenIndicator: false, withoutAlpha: true);
    }

    public void SetTimeLeft(TimeSpan time) => textParamsAvailableIn.Set("TIME", FormatTimeLeft(time));

    /// <summary>
    /// Forced, because currentState starts as Passive before anything is drawn, and an unforced
    /// Passive would return early.
    /// </summary>
    public void OnTimeLoad() =>
        SetButtonInState(FreeItem.freeItemIsAvailable ? ButtonState.Active : ButtonState.Passive, force: true);

    public void OnItemReady() => SetButtonInState(ButtonState.Active);

    public void OnClick()
    {
        if (!Panels.shop.AcceptsPurchases)
            return;

        Analytics.OnButtonClick(Analytics.ButtonType.free_item_shop);
        ClaimForAd();
    }

    public void ClaimForAd() => RewardedVideo.Watch(VideoVariant.FreeItem, Analytics.AdSource.free_item, OnVideoSuccess);

    public void OnVideoSuccess()
    {
        // Unlocks first, because the Passive state then reads the time left from the controller.
        FreeItem.UnlockFreeItem();
        SetButtonInState(ButtonState.Passive);
    }

    protected override void OnCreate() => buttonClaimForAd.Clicked += OnClick;

    protected override void OnEnable()
    {
        // Static events hold on to their listeners, so OnDisable must remove each of these.
        // OnTimeLoad then catches up on what changed while the button was off.
        FreeUnlockController.OnTimeLoaded += OnTimeLoad;
        FreeUnlockController.OnTimeChange += SetTimeLeft;
        FreeUnlockController.OnFreeItemReady += OnItemReady;
        OnTimeLoad();
    }

    protected override void OnDisable()
    {
        FreeUnlockController.OnTimeLoaded -= OnTimeLoad;
        FreeUnlockController.OnTimeChange -= SetTimeLeft;
        FreeUnlockController.OnFreeItemReady -= OnItemReady;
        buttonNotification.Deactivate();
    }
}
