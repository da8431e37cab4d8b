/*
 * Runs the side button for automatic pressing through three states: hidden, offered for a video,
 * and counting down. The controller's static events drive it. RefreshButtonState leads through
 * SetButtonState to Setup, which picks the state and slides the button, while OnTimeChange goes
 * straight to SetProgressBar. An offer also cycles by itself, as TweenInButton and
 * HideButtonAndShowAgain schedule each other until Become cancels them on a change of state.
 */
namespace Tallowgate.Play;

/// <summary>
/// Opens the automatic-pressing popup. As an offer it comes and goes; while the press works it shows the time left.
/// </summary>
public sealed class UIButtonAutoShred : UISideButton
{
    private const float ShownX = 108;

    public required RectTransform rectTransformButton;
    public required Button button;
    public required UIButtonNotification buttonNotification;
    public required UIProgressBar progressBarTime;
    public required UITiledImageTweener tiledImageTweener;
    public required Label textTimeAdditional;
    public required Label textAutoShredding;
    public required Label textTimeCurrent;

    public enum AutoShredState
    {
        /// <summary>
        /// The first value is the enum's default, so a new button holds this state before any
        /// Setup.
        /// </summary>
        NotSet,
        Empty,
        Fill,
    }

    public AutoShredState currentAutoShredState { get; private set; }

    protected override EdgeSlide Slide => EdgeSlide.AlongX(rectTransformButton, canvasGroup, hidden: -ShownX, shown: ShownX);

    private static AutoShreddController Controller => AutoShreddController.instance;

    private static bool IsOnSale =>
        QVSDKWrapper.IsVideoAvailable(VideoVariant.AutoShred)
        && GameManager.instance.adsAvailable()
        && !RemoteParameters.GetParameter("autoShredDisabled", false);

    public void SetInitParams()
    {
        SetButtonState();
        textTimeAdditional.Text = "+" + RewardTexts.MinutesAndSeconds(Controller.autoShredTimeForVideo);
    }

    public void SetButtonState()
    {
        // Time that is still running wins over a new offer, so the countdown stays even when no
        // video is available.
        if (Controller.autoShredIsActive)
            SetAsFill();
        else if (IsOnSale)
            SetAsEmpty();
        else
            Setup(AutoShredState.NotSet);
    }

    public void SetAsEmpty() => Setup(AutoShredState.Empty);

    public void SetAsFill() => Setup(AutoShredState.Fill);

    /// <summary>An offer that has slid away for a while stays away until its time has come.</summary>
    public void Setup(AutoShredState state)
    {
        // Become cancels the pending calls, so it may run only on a real change; otherwise each
        // refresh would restart the offer's cycle.
        if (state != currentAutoShredState)
            Become(state);

        SetProgressBar(Controller.autoShredTimeLeft, Controller.GetProgressBarValue());
        // A pending TweenInButton means the offer is in its pause, and a refresh must not end that
        // early. A change to Fill has just cancelled that call in Become, so the countdown slides
        // in without waiting.
        if (state == AutoShredState.NotSet)
            HideAtOnce();
        else if (!IsCallPending(nameof(TweenInButton)))
            TweenInButton();
    }

    public void SetProgressBar(int seconds, float progress)
    {
        textTimeCurrent.Text = RewardTexts.MinutesAndSeconds(seconds);
        progressBarTime.CurrentValue = progress;
        tiledImageTweener.SetRunning(progress > 0);
    }

    public void TweenInButton()
    {
        // Only an offer is timed, and a hide call that is already pending is kept, so repeated
        // refreshes cannot put it off. By default the offer stays 20 seconds and is away for 50.
        if (currentAutoShredState == AutoShredState.Empty && !IsCallPending(nameof(HideButtonAndShowAgain)))
            CallAfter(RemoteParameters.GetDelay("timeToHideAutoShred", 20f), HideButtonAndShowAgain);
        SlideIn();
    }

    protected override void OnCreate()
    {
        HideAtOnce();
        button.Clicked += ShowPopup;
    }

    protected override void OnEnable()
    {
        // Events raised while the button was disabled were missed, so the state is read afresh
        // here.
        SetInitParams();
        AutoShreddController.OnTimeChange += SetProgressBar;
        AutoShreddController.RefreshButtonState += SetButtonState;
    }

    protected override void OnDisable()
    {
        AutoShreddController.OnTimeChange -= SetProgressBar;
        AutoShreddController.RefreshButtonState -= SetButtonState;
    }

    private static void ShowPopup()
    {
        EngineLog.Error(" SHOW POPUP");
        if (PanelsManager.Instance.IsOnGameScreen)
            PanelsManager.Instance.ShowPopup(PanelsManager.Popup.AutoShred);
    }

    private void Become(AutoShredState state)
    {
        currentAutoShredState = state;
        // Without this, a hide call left over from the offer would slide the button away in the
        // middle of the countdown.
        CancelCalls();
        textAutoShredding.SetActive(state == AutoShredState.Empty);
        textTimeCurrent.SetActive(state == AutoShredState.Fill);
        if (state == AutoShredState.Empty)
            buttonNotification.Highlight();
        else
            buttonNotification.Deactivate();
    }

    private void HideButtonAndShowAgain()
    {
        TweenOutButton();
        CallAfter(RemoteParameters.GetDelay("timeToShowAutoShredAgain", 50f), TweenInButton);
    }
}
