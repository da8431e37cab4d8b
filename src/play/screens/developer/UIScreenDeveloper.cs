namespace Tallowgate.Play;

/// <summary>
/// A screen that no path of play leads to. Unlike the others, it reports its arrival before it becomes current.
/// </summary>
public abstract class UIScreenDeveloper : UIScreen
{
    private readonly PanelsManager.Screen id;

    protected UIScreenDeveloper(PanelsManager.Screen id)
        : base(id) => this.id = id;

    public override void AnimateInFinished()
    {
        IsShown = true;
        PanelsManager.Instance.ScreenAnimateInFinished();
        PanelsManager.Instance.SetCurrentPanelData(PanelsManager.ViewType.Screen, id);
    }
}
