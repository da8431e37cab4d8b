namespace BramblyUi;

/// <summary>A panel that the navigation shows over the current screen.</summary>
public abstract class UIPopup(PanelsManager.Popup id) : UIPanel
{
    public override void AnimateInFinished()
    {
        IsShown = true;
        PanelsManager.Instance.SetCurrentPanelData(PanelsManager.ViewType.Popup, id);
    }

    /// <summary>
    /// The one way out. It is ignored unless the popup is fully shown, so what it offers is settled exactly once.
    /// </summary>
    public void DismissPopup()
    {
        if (!IsShown)
            return;

        IsShown = false;
        OnDismiss();
        Animation.AnimateOut(false);
    }

    public override void AnimateOutFinished() => PanelsManager.Instance.PopupAnimateOutFinished();

    /// <summary>Decides and grants what the popup offers, just before it animates out.</summary>
    protected virtual void OnDismiss() { }
}

/// <summary>A popup that knows the class of its animation.</summary>
public abstract class UIPopup<TTweens>(PanelsManager.Popup id) : UIPopup(id) where TTweens : UITweens
{
    public TTweens tweensController => (TTweens)Animation;
}
