namespace BramblyUi;

/// <summary>A bar that shows a value through a slider, which keeps it within its limits. It starts empty.</summary>
public class UIFillBar : Component
{
    public required Slider slider;
    public Label? displayText;

    private float currentValue;

    [NotCopied]
    public virtual float CurrentValue
    {
        get => currentValue;
        set => slider.Value = currentValue = value;
    }
}
