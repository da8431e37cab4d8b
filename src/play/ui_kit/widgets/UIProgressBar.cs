namespace BramblyUi;

/// <summary>A fill bar that reports being given more than it can hold.</summary>
public sealed class UIProgressBar : UIFillBar
{
    public event Action? onProgressComplete;

    [NotCopied]
    public override float CurrentValue
    {
        get => base.CurrentValue;
        set
        {
            if (value > slider.Max)
                onProgressComplete?.Invoke();
            base.CurrentValue = value;
        }
    }

    protected override void OnFirstFrame() => onProgressComplete += OnProgressComplete;

    private static void OnProgressComplete() => EngineLog.Info("Progress Complete");
}
