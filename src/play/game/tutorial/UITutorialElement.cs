namespace Tallowgate.Play;

/// <summary>Marks an interface element that a tutorial step lifts above its dimmer and points at.</summary>
public sealed class UITutorialElement : Component
{
    /// <summary>One above the tutorial's dimmer.</summary>
    public const int LiftedSortOrder = 11;

    public TutorialManager.TutorialType tutorialType;
    public int tutorialStep;

    /// <summary>Where the hand goes, from the middle of this element.</summary>
    public Vector2 posIndicator;

    /// <summary>The hand's action follows from the step, rather than being handed in.</summary>
    public bool actionOnClickIsPredefined;
    public Action? actionOnClickIndicator;

    private Canvas? canvas;

    /// <summary>Lifts the element or puts it back. A canvas that keeps its parent's sorting has no effect, so it stays.</summary>
    public void SetElement(bool active)
    {
        if (active && canvas is null)
        {
            canvas = Get<Canvas>() ?? SceneObject.Add<Canvas>();
            _ = Get<PointerRaycaster>() ?? SceneObject.Add<PointerRaycaster>();
        }

        if (canvas is not null)
            (canvas.OverrideSorting, canvas.SortOrder) = (active, active ? LiftedSortOrder : 0);
        PreparePredefinedIndicatorOnClickAction();
    }

    public void SetTypeAndStep(TutorialManager.TutorialType tutorialType, int step, Action? actionOnClickIndicator) =>
        (this.tutorialType, tutorialStep, this.actionOnClickIndicator) = (tutorialType, step, actionOnClickIndicator);

    public void PreparePredefinedIndicatorOnClickAction()
    {
        if (actionOnClickIsPredefined)
            actionOnClickIndicator = tutorialStep == (int)TutorialManager.UnlockItem.OpenShop ? Panels.game.GoToShop : null;
    }

    protected override void OnCreate()
    {
        if (tutorialStep == 0)
            EngineLog.Error("Tutorial Element is not set Properly");
        else
            TutorialManager.instance.AddTutorialElement(tutorialType, tutorialStep, this);
    }

    protected override void OnDestroy() => TutorialManager.instance.RemoveTutorialElement(this);
}
