namespace Tallowgate.Engine;

/// <summary>A switch that a click turns on or off. Its look is left to whoever listens.</summary>
public sealed class Toggle : Control, IClickHandler
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }
}
