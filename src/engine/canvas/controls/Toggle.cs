namespace Tallowgate.Engine;

/// <summary>A switch that a click turns on or off. Its look is left to whoever listens.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            isOn = value;
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool on) => isOn = on;

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }
}
