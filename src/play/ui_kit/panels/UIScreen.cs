namespace BramblyUi;

/// <summary>A panel that the navigation shows in place of another, or in front of it.</summary>
public abstract class UIScreen(PanelsManager.Screen id) : UIPanel
{
    /// <summary>No transition is running, so the screen may ask for one.</summary>
    protected static bool CanNavigate => PanelsManager.Instance.currentViewType != PanelsManager.ViewType.Tweening;

    public override void AnimateInFinished()
    {
        IsShown = true;
        PanelsManager.Instance.SetCurrentPanelData(PanelsManager.ViewType.Screen, id);
        PanelsManager.Instance.ScreenAnimateInFinished();
    }

    public virtual void AnimateOut(bool ignoreAnimations)
    {
        IsShown = false;
        Animation.AnimateOut(ignoreAnimations);
    }

    public override void AnimateOutFinished() => PanelsManager.Instance.ScreenAnimateOutFinished();

    /// <summary>What the back key does while this screen is in view.</summary>
    public virtual void OnBackKey() { }
}

/// <summary>A screen that knows the class of its animation.</summary>
public abstract class UIScreen<TTweens>(PanelsManager.Screen id) : UIScreen(id) where TTweens : UITweens
{
    public TTweens tweensController => (TTweens)Animation;
}
