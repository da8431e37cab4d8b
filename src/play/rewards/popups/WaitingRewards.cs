namespace Tallowgate.Play;

/// <summary>
/// Reward popups that wait their turn. The navigation drops a popup asked for while another is in view, and the press works
/// on under popups by itself, so a diamond crushed then would otherwise pay nothing.
/// </summary>
public static class WaitingRewards
{
    private const float PollSeconds = 0.5f;

    private static readonly Queue<PanelsManager.Popup> waiting = new();

    /// <summary>Whether a popup asked for now would be shown: over a screen, after the intro, and not during a video.</summary>
    public static bool IsViewFree =>
        PanelsManager.Instance.currentViewType == PanelsManager.ViewType.Screen
        && PanelsManager.Instance.currentScreen != PanelsManager.Screen.Intro
        && !Panels.overlayLoading.isEnabled;

    /// <summary>Shows the popup now if nothing is in its way, else as soon as the ones before it have been.</summary>
    public static void Show(PanelsManager.Popup popup)
    {
        waiting.Enqueue(popup);
        if (waiting.Count == 1)
            ShowNext();
    }

    private static void ShowNext()
    {
        if (IsViewFree)
            PanelsManager.Instance.ShowPopup(waiting.Dequeue());
        if (waiting.Count > 0)
            Tweens.Delay(PollSeconds, ShowNext);
    }
}
