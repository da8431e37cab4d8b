using Pellmoor;

namespace Tallowgate.Play;

/// <summary>Keeps the stock of seconds, earned with videos, for which the press works by itself.</summary>
public sealed class AutoShreddController : Component
{
    /// <summary>The seconds that fill the bar. The stock goes beyond it, up to the longest grant of one video.</summary>
    public const int autoShredTimeLimit = 240;

    public static AutoShreddController instance { get; private set; } = null!;

    public static event Action? RefreshButtonState;

    /// <summary>The seconds left and the fill of the bar.</summary>
    public static event Action<int, float>? OnTimeChange;

    /// <summary>
    /// Never below 0, so that a stock once taken below it cannot keep pressing from ever starting again; never above a day,
    /// the most that one video may grant, so that no stored stock does away with the press button for good.
    /// </summary>
    public int autoShredTimeLeft
    {
        get => SaveDataManager.GetInt("autoShredTimeLeft", 0, min: 0, max: VideoGrant.LongestSeconds);
        private set => SaveDataManager.SetInt("autoShredTimeLeft", Math.Clamp(value, 0, VideoGrant.LongestSeconds));
    }

    public bool autoShredIsActive => autoShredTimeLeft > 0;

    public int autoShredTimeForVideo => VideoGrant.Seconds("autoShredTimeForVideo", 60);

    public float GetProgressBarValue() => (float)autoShredTimeLeft / autoShredTimeLimit;

    public void Init()
    {
        if (autoShredIsActive)
        {
            StartPressing();
            ReportTime();
        }

        RefreshButtonState?.Invoke();
    }

    public void OnVideoSuccess()
    {
        autoShredTimeLeft = Saturating.Add(autoShredTimeLeft, autoShredTimeForVideo);
        StartPressing();
        RefreshButtonState?.Invoke();
        ReportTime();
    }

    protected override void OnCreate() => instance = this;

    private void StartPressing()
    {
        GameManager.instance.ToggleAutoShred(true);
        CancelCalls(nameof(CountTimeLeft));
        CallEvery(1f, CountTimeLeft, firstAfter: 1f);
    }

    private void StopPressing()
    {
        CancelCalls(nameof(CountTimeLeft));
        GameManager.instance.ToggleAutoShred(false);
        RefreshButtonState?.Invoke();
    }

    /// <summary>Spends one second. The stock is frozen off the game screen.</summary>
    private void CountTimeLeft()
    {
        if (autoShredIsActive && PanelsManager.Instance.currentScreen != PanelsManager.Screen.Game)
            return;

        autoShredTimeLeft--;
        if (autoShredIsActive)
            ReportTime();
        else
            StopPressing();
    }

    private void ReportTime() => OnTimeChange?.Invoke(autoShredTimeLeft, GetProgressBarValue());
}
