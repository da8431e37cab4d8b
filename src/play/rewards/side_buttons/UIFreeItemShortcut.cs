/*
 * Offers the next locked item for a video, as a side button that is either Active or Disabled.
 * Events from FreeUnlockController and ProgressionManager lead to SetButtonInState, which cancels
 * the old timers and either slides the button out or starts polling for a video. Once a video is
 * available the polling ends, and TweenInButton and HideButtonAndShowAgain take turns until the
 * next change of state.
 */
namespace Tallowgate.Play;

/// <summary>
/// Claims the free object for a video, straight from the game screen. It comes and goes while the offer stands.
/// </summary>
public sealed class UIFreeItemShortcut : UISideButton
{
    public required RectTransform rectTransformBonusButton;
    public required Button buttonClaimForAd;
    public required Label textItemName;
    public required Image imageItem;
    public float posXEndButton = -140;
    public float posXStartButton = 140;

    public enum ButtonState
    {
        Active,
        Disabled,
    }

    public ButtonState currentState { get; private set; } = ButtonState.Disabled;

    protected override EdgeSlide Slide => EdgeSlide.AlongX(rectTransformBonusButton, canvasGroup, posXStartButton, posXEndButton);

    private static FreeUnlockController Controller => FreeUnlockController.instance;

    /// <summary>
    /// With force, a request for the present state still runs in full, which restarts the polling
    /// and timers; OnTimeLoad relies on this when the button is enabled again.
    /// </summary>
    public void SetButtonInState(ButtonState state, bool force = false)
    {
        // With nothing left to unlock, a request for Active is turned into Disabled.
        if (!Controller.anyItemToUnlock)
            state = ButtonState.Disabled;
        if (state == currentState && !force)
            return;

        currentState = state;
        buttonClaimForAd.Interactable = state == ButtonState.Active;
        CancelCalls();
        if (state == ButtonState.Disabled)
        {
            TweenOutButton();
            return;
        }

        ShowItem();
        // The repeating call must be set up before the direct try, because a successful try
        // cancels it by name. In the other order the polling would go on after the button had
        // appeared, and add a hide call each half second.
        CallEvery(0.5f, TryShowButton, firstAfter: 0.5f);
        TryShowButton();
    }

    public void ClaimForAd()
    {
        // Disabling first stops the timers and makes the button deaf to a second click before the
        // video starts.
        SetButtonInState(ButtonState.Disabled);
        RewardedVideo.Watch(VideoVariant.FreeItem, Analytics.AdSource.free_item, Controller.UnlockFreeItem);
    }

    protected override void OnCreate()
    {
        HideAtOnce();
        buttonClaimForAd.Clicked += OnClick;
    }

    protected override void OnEnable()
    {
        ProgressionManager.OnUnlockElement += SetParameters;
        FreeUnlockController.OnTimeLoaded += OnTimeLoad;
        FreeUnlockController.OnFreeItemReady += OnItemReady;
        Localization.Changed += ShowItem;
        OnTimeLoad();
    }

    protected override void OnDisable()
    {
        ProgressionManager.OnUnlockElement -= SetParameters;
        FreeUnlockController.OnTimeLoaded -= OnTimeLoad;
        FreeUnlockController.OnFreeItemReady -= OnItemReady;
        Localization.Changed -= ShowItem;
    }

    private void OnTimeLoad() =>
        SetButtonInState(Controller.freeItemIsAvailable ? ButtonState.Active : ButtonState.Disabled, force: true);

    private void OnItemReady() => SetButtonInState(ButtonState.Active);

    /// <summary>
    /// An unlock can change the item on show or switch the button off, but switching it on is left
    /// to OnTimeLoad and OnItemReady.
    /// </summary>
    private void SetParameters()
    {
        ShowItem();
        if (!Controller.anyItemToUnlock || !Controller.freeItemIsAvailable)
            SetButtonInState(ButtonState.Disabled);
    }

    private void ShowItem()
    {
        // With no next item, the last name and picture stay as they are.
        if (ProgressionManager.instance.nextItemToUnlock is not { } item)
            return;

        textItemName.Text = ShreddableItemNames.GetItemName(item.type);
        imageItem.ShowItem(item.type);
    }

    private void OnClick()
    {
        Analytics.OnButtonClick(Analytics.ButtonType.free_item_menu);
        ClaimForAd();
    }

    private void TryShowButton()
    {
        if (!QVSDKWrapper.IsVideoAvailable(VideoVariant.FreeItem))
            return;

        CancelCalls(nameof(TryShowButton));
        TweenInButton();
    }

    private void TweenInButton()
    {
        CallAfter(RemoteParameters.GetDelay("timeToHideFreeClaim", 30f), HideButtonAndShowAgain);
        SlideIn();
    }

    private void HideButtonAndShowAgain()
    {
        TweenOutButton();
        CallAfter(RemoteParameters.GetDelay("timeToShowFreeClaimAgain", 60f), TweenInButton);
    }
}
