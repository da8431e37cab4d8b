namespace Tallowgate.Play;

/// <summary>
/// Leads a new player to the first unlock: it dims the screen, lifts one step's elements above that and points a hand.
/// </summary>
public sealed partial class TutorialManager : Component
{
    private const string StepKey = "currentUnlockItemStep";

    public static TutorialManager instance { get; private set; } = null!;
    public static bool tutorialInitialized { get; private set; }

    public required Image imageBackgroundDimmer;

    private readonly List<TutorialElement> tutorialElementsUnlockItem = [];
    private Tween dimmerFade;

    /// <summary>The step that is on show; 0 when none is.</summary>
    private int lastStep;

    /// <summary>What a tap on the hand does: the action of the element that it points at.</summary>
    private Action? handAction;

    public static event Action? OnTutorialInitialized;

    public enum UnlockItem { None, OpenShop, UnlockItem, Finished }

    public enum TutorialType { UnlockItem }

    public UnlockItem currentUnlockItemStep { get; private set; }

    public static bool IsFinished => instance.currentUnlockItemStep == UnlockItem.Finished;

    public void Init()
    {
        imageBackgroundDimmer.SetActive(false);
        currentUnlockItemStep = LoadStep();
        tutorialInitialized = true;
        OnTutorialInitialized?.Invoke();
    }

    /// <summary>
    /// A step beyond the tutorial's reads as the nearest. With nothing left to unlock the tutorial can never run, so it is
    /// over, and stored so: the gates that wait for its end would wait for good.
    /// </summary>
    private static UnlockItem LoadStep()
    {
        var step = (UnlockItem)SaveDataManager.GetInt(StepKey, 0, (int)UnlockItem.None, (int)UnlockItem.Finished);
        if (ProgressionManager.instance.nextItemToUnlock is null)
            step = UnlockItem.Finished;
        if (step == UnlockItem.Finished)
            SaveDataManager.SetInt(StepKey, (int)step);
        return step;
    }

    public void SetStepUnlockItem(UnlockItem step, bool save)
    {
        currentUnlockItemStep = step;
        if (save)
            SaveDataManager.SetInt(StepKey, (int)step);
    }

    public void AddTutorialElement(TutorialType tutorialType, int stepId, UITutorialElement uiTutorialElement)
    {
        if (tutorialType == TutorialType.UnlockItem)
            tutorialElementsUnlockItem.Add(new TutorialElement(stepId, uiTutorialElement));
    }

    public void RemoveTutorialElement(UITutorialElement uiTutorialElement) =>
        tutorialElementsUnlockItem.RemoveAll(element => element.uiTutorialElement == uiTutorialElement);

    /// <summary>Shows a step. With several elements, the hand points at the last.</summary>
    public void ActiveElementsByStep(TutorialType tutorialType, int stepId)
    {
        GameManager.isDragElementsEnabled = false;
        lastStep = stepId;
        var target = tutorialType == TutorialType.UnlockItem ? SetElements(lifted: true) : null;
        handAction = target?.actionOnClickIndicator;
        imageIndicatorHand.TakesPointer = handAction is not null;

        if (imageBackgroundDimmer.Alpha < DimmerAlpha)
            ShowBackgroundDimmer(() => ShowIndicator(target));
        else
            ShowIndicator(target);
    }

    /// <summary>Ends the step that was shown last.</summary>
    public void DisableLastElements(bool hideBackgroundDimmer)
    {
        SetElements(lifted: false);
        (lastStep, handAction) = (0, null);
        if (!hideBackgroundDimmer)
        {
            HideIndicator();
            return;
        }

        HideBackgroundDimmer(() =>
        {
            if (PanelsManager.Instance.IsOnGameScreen)
                GameManager.isDragElementsEnabled = true;
            HideIndicator();
        });
    }

    /// <summary>A screen that leaves takes its step along, or the dimmer would cover the next one with nothing to tap.</summary>
    public void PutAway()
    {
        if (lastStep != 0)
            DisableLastElements(hideBackgroundDimmer: true);
    }

    protected override void OnCreate()
    {
        instance = this;
        imageBackgroundDimmer.Alpha = 0;
        buttonIndicatorHand.Clicked += () => handAction?.Invoke();
    }

    private UITutorialElement? SetElements(bool lifted)
    {
        UITutorialElement? last = null;
        foreach (var (stepId, element) in tutorialElementsUnlockItem)
        {
            if (stepId == lastStep)
                (last = element).SetElement(lifted);
        }

        return last;
    }

    private sealed record TutorialElement(int stepId, UITutorialElement uiTutorialElement);
}
