namespace Tallowgate.Engine;

/// <summary>Hears the pointer go down on its object or below it. Every press is followed by its release.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }
}

/// <summary>Hears a press that is released on the same object.</summary>
public interface IClickHandler : IPressHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears a press that moves on past the drag threshold.</summary>
public interface IDragHandler
{
    /// <summary>The pointer went down, and a drag may follow.</summary>
    void OnGrab(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears the wheel turn over its object; positive notches are away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
