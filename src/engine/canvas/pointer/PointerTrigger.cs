namespace Tallowgate.Engine;

/// <summary>Turns what the pointer does on its object into events.</summary>
public sealed class PointerTrigger : Component, IPressHandler
{
    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Released;

    public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke(pointer);
}
