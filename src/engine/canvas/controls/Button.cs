namespace Tallowgate.Engine;

/// <summary>Answers a click on any graphic at or below its object.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Does what a click does, whether or not the player could click now.</summary>
    public void Click() => Clicked?.Invoke();

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Click();
    }
}
