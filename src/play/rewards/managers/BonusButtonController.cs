/*
 * Runs the gold bonus through a cycle of three states, with SetButtonInState as the hub. Disabled
 * schedules an offer after a random wait, TryShowBonusButton makes it Passive, ActivateBonus makes
 * it Active, and the end of the bonus or a missed offer leads back to Disabled. A remote parameter
 * chooses whether the offer is made by raising forceBonusItem or by sliding in the button. Until
 * Init has fetched the button, SetButtonInState does nothing.
 */
namespace Tallowgate.Play;

/// <summary>
/// Decides when the timed gold bonus is offered, by an object under the press or by the bonus button,
/// and shows that it runs with a golden press and a countdown.
/// </summary>
public sealed class BonusButtonController : Component
{
    public static BonusButtonController instance { get; private set; } = null!;

    /// <summary>The parts of the press that turn to gold.</summary>
    public required IReadOnlyList<MeshRenderer> pressParts;
    public required Material pressNormal;
    public required Material pressGold;

    public ButtonState currentButtonState = ButtonState.Disabled;

    /// <summary>
    /// Cleared by the first wait that WaitForNextOffer schedules, not by Init: if the bonus is
    /// already running at the start, the wait after it still uses the first-time delays.
    /// </summary>
    private bool firstTime = true;
    private UIBonusButton? bonusButton;

    public enum ButtonState
    {
        /// <summary>The bonus runs.</summary>
        Active,

        /// <summary>The bonus is on offer.</summary>
        Passive,

        /// <summary>Waiting for the next offer.</summary>
        Disabled,
    }

    /// <summary>The catalogue may bring the gold bonus object. Never before the tutorial is over.</summary>
    public bool forceBonusItem { get => field && TutorialManager.IsFinished; set; }

    private static bool IsOfferedByObject => RemoteParameters.GetParameter("useItemAsMultiplier", true);

    public void Init()
    {
        bonusButton = Panels.vcCurrencyGold.bonusButton;
        OnTimeLoad();
    }

    /// <summary>
    /// Runs from Init and again whenever the progression reports its time loaded. Without a running
    /// bonus each call starts the wait afresh, even if an offer stood.
    /// </summary>
    public void OnTimeLoad() =>
        SetButtonInState(ProgressionManager.instance.goldBonusActive ? ButtonState.Active : ButtonState.Disabled);

    public void SetButtonInState(ButtonState state)
    {
        // OnEnable subscribes without waiting for Init, so a loaded time may arrive before there
        // is a button. Nothing is lost, as Init asks for the running bonus itself.
        if (bonusButton is null)
            return;

        // Kept because ShowRunning must know whether the button is already in view: it is after a
        // Passive or Active state with offers by button, but not after Disabled, as when a running
        // bonus is loaded.
        var previous = currentButtonState;
        currentButtonState = state;
        if (state == ButtonState.Active)
            ShowRunning(bonusButton, isButtonIn: previous != ButtonState.Disabled && !IsOfferedByObject);
        else if (state == ButtonState.Passive)
            Offer(bonusButton);
        else
            WaitForNextOffer(bonusButton);
    }

    public void TryShowBonusButton()
    {
        // ShowRunning leaves a pending call to this method in place, so one that comes due while
        // the bonus runs must be ignored.
        if (currentButtonState != ButtonState.Disabled)
            return;

        Analytics.OnBonusShow();
        SetButtonInState(ButtonState.Passive);
    }

    public void HideBonusButton()
    {
        if (currentButtonState == ButtonState.Passive)
            SetButtonInState(ButtonState.Disabled);
    }

    /// <summary>The player has taken up the offer: its popup lets them decide.</summary>
    public void CoinShredded()
    {
        // Only the request for an object is withdrawn here. The state stays Passive until the
        // bonus is activated or missed.
        forceBonusItem = false;
        PanelsManager.Instance.ShowPopup(PanelsManager.Popup.GoldMultiplier);
    }

    public void ActivateBonus()
    {
        ProgressionManager.instance.ActivateBonus();
        SetButtonInState(ButtonState.Active);
        GameManager.instance.ShowNextElementValue();
    }

    public void OnBonusFinish()
    {
        SetButtonInState(ButtonState.Disabled);
        GameManager.instance.ShowNextElementValue();
    }

    public void OnMissOutBonus() => SetButtonInState(ButtonState.Disabled);

    /// <summary>The offer ends only in its popup, so an object that is gone without having opened it must come again.</summary>
    public void OnBonusItemGone()
    {
        // A popup that is queued but not yet open counts too; otherwise a second object would be
        // requested for an offer already taken up.
        var hasPopup = Panels.goldMultiplier.SceneObject.ActiveSelf
            || PanelsManager.Instance.nextPopupToShow == PanelsManager.Popup.GoldMultiplier;
        if (currentButtonState == ButtonState.Passive && IsOfferedByObject && !hasPopup)
            forceBonusItem = true;
    }

    public void ResetOnTutorial()
    {
        // Sets the state directly, so the press and the button keep their looks and only the wait
        // is renewed, with first-time delays whatever firstTime says.
        forceBonusItem = false;
        currentButtonState = ButtonState.Disabled;
        ScheduleOffer(isFirst: true);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        // These events are static and outlive the component, so each subscription needs its
        // counterpart in OnDisable.
        ProgressionManager.OnTimeLoaded += OnTimeLoad;
        ProgressionManager.OnBonusFinish += OnBonusFinish;
    }

    protected override void OnDisable()
    {
        ProgressionManager.OnTimeLoaded -= OnTimeLoad;
        ProgressionManager.OnBonusFinish -= OnBonusFinish;
    }

    private void WaitForNextOffer(UIBonusButton button)
    {
        ScheduleOffer(firstTime);
        firstTime = false;
        DressPress(pressNormal);
        button.TweenOutButton();
        button.HideTime();
        button.StopParticle();
        ShredderController.Instance.BonusEffectDisable();
    }

    private void Offer(UIBonusButton button)
    {
        // An offer by object gets no time limit: the method returns before the call that would
        // hide it is scheduled.
        if (IsOfferedByObject)
        {
            forceBonusItem = true;
            return;
        }

        button.TweenInButton();
        button.BumpUpButton();
        CallAfter(RemoteParameters.GetDelay("timeToHideBonusInSeconds", 60), HideBonusButton);
    }

    private void ShowRunning(UIBonusButton button, bool isButtonIn)
    {
        // HideBonusButton ignores a running bonus, but a call left pending could cut short a later
        // offer.
        CancelCalls(nameof(HideBonusButton));
        DressPress(pressGold);
        button.StopBump();
        if (!isButtonIn)
            button.TweenInButton();
        button.ShowTime();
        button.PlayParticle();
        ShredderController.Instance.BonusEffectEnable();
    }

    private void ScheduleOffer(bool isFirst)
    {
        // By default the first offer comes between 20 and 35 seconds, later ones between 120 and
        // 180.
        var soonest = isFirst
            ? RemoteParameters.GetDelay("minTimeToShowBonusInSecondsFirstTime", 20)
            : RemoteParameters.GetDelay("minTimeToShowBonusInSeconds", 120);
        var latest = isFirst
            ? RemoteParameters.GetDelay("maxTimeToShowBonusInSecondsFirstTime", 35)
            : RemoteParameters.GetDelay("maxTimeToShowBonusInSeconds", 180);
        // Leaves one offer pending at most, however often a wait is restarted.
        CancelCalls(nameof(TryShowBonusButton));
        CallAfter(Dice.Range(soonest, latest), TryShowBonusButton);
    }

    private void DressPress(Material material)
    {
        foreach (var part in pressParts)
            part.Material = material;
    }
}
