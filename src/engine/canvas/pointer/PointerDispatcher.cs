/*
 * Turns the pointer's state in Input into calls on handlers. Dispatch copies that state into one
 * shared PointerEvent, then handles a press or a movement, then a release, then the wheel. A press
 * picks its handlers once and keeps them in static lists until the release, so they go on hearing
 * the pointer after it has left their object.
 */
namespace Tallowgate.Engine;

/// <summary>
/// Hands the pointer's presses, clicks, drags and wheel to the nearest handlers at or above the graphic under it.
/// </summary>
public static class PointerDispatcher
{
    /// <summary>Canvas units that a press must move to become a drag.</summary>
    private const float DragThreshold = 20f;

    private static readonly CanvasOrder Order = CanvasOrder.ForPointer();
    private static readonly PointerEvent Pointer = new();
    private static readonly List<IPressHandler> Pressed = [];
    private static readonly List<IDragHandler> Grabbed = [];
    private static SceneObject? pressedObject;
    private static SceneObject? grabbedObject;

    /// <summary>The object of the topmost graphic that takes the pointer at a pixel.</summary>
    public static SceneObject? HitTest(Vector2 pixel)
    {
        var items = Order.Collect();
        // Walks backwards, since the topmost graphics come last.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].Clip.Bounds.Contains(pixel)
                && items[i].Component.Transform is RectTransform area && area.Rect.Contains(area.ScreenToLocal(pixel)))
                return area.SceneObject;
        }

        return null;
    }

    internal static void Dispatch()
    {
        (Pointer.Position, Pointer.Delta, Pointer.IsCancelled) =
            (Input.PointerPosition, Input.PointerDelta, Input.PointerCancelled);
        // A release in the same frame as the press is still handled below, so a quick tap gets
        // both calls.
        if (Input.PointerPressed)
            Press();
        else if (Grabbed.Count > 0 && Pointer.Delta != Vector2.Zero)
            Move();

        if (Input.PointerReleased)
            Release();
        if (Input.Wheel != 0 && Nearest<IWheelHandler>(HitTest(Pointer.Position))?.Get<IWheelHandler>() is { } wheeled)
            Guard.Run(wheeled, static handler => handler.OnWheel(Input.Wheel));
    }

    private static void Press()
    {
        (Pointer.PressPosition, Pointer.IsDragging, Pointer.MayClick) = (Pointer.Position, false, true);
        // The two searches may end on different objects: a press on a button inside a draggable
        // list gives the button the press and the list the drag.
        var hit = HitTest(Pointer.Position);
        pressedObject = Nearest(hit, Pressed);
        grabbedObject = Nearest(hit, Grabbed);
        Tell(Pressed, static handler => handler.OnPointerDown(Pointer));
        Tell(Grabbed, static handler => handler.OnGrab(Pointer));
    }

    private static void Move()
    {
        if (!Pointer.IsDragging)
        {
            // Measured from where the press began, so slow movement adds up. At 1.5 pixels per
            // unit, a drag starts 30 pixels away.
            if (Vector2.Distance(Pointer.Position, Pointer.PressPosition) < DragThreshold * Canvas.PixelsPerUnit)
                return;

            Pointer.IsDragging = true;
            Tell(Grabbed, static handler => handler.OnBeginDrag(Pointer));
            // A drag taken by another object ends the press early. Clearing the list keeps the
            // release from sending a second OnPointerUp or a click.
            if (grabbedObject != pressedObject)
            {
                Tell(Pressed, static handler => handler.OnPointerUp(Pointer));
                Pressed.Clear();
            }
        }

        Tell(Grabbed, static handler => handler.OnDrag(Pointer));
    }

    private static void Release()
    {
        // Decided before OnPointerUp runs, because a handler may hide or move what is under the
        // pointer. The count also rules out a press and release over nothing, where both objects
        // are null.
        var isClick = Pressed.Count > 0 && Pointer.MayClick && !Pointer.IsCancelled
            && Nearest<IPressHandler>(HitTest(Pointer.Position)) == pressedObject;
        Tell(Pressed, static handler => handler.OnPointerUp(Pointer));
        if (isClick)
            Tell(Pressed, static handler => (handler as IClickHandler)?.OnClick(Pointer));
        if (Pointer.IsDragging)
            Tell(Grabbed, static handler => handler.OnEndDrag(Pointer));
        Pressed.Clear();
        Grabbed.Clear();
    }

    /// <summary>
    /// The first object from <paramref name="start"/> upwards that has such handlers, which are added to the list.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? start, List<T>? handlers = null) where T : class
    {
        for (var owner = start; owner is not null; owner = owner.Transform.Parent?.SceneObject)
        {
            // The nearest object with a running handler ends the search, and its other running
            // handlers of that kind are added too.
            var running = owner.Components.Where(static component => component.IsRunning).OfType<T>();
            if (!running.Any())
                continue;

            handlers?.AddRange(running);
            return owner;
        }

        return null;
    }

    /// <summary>A handler that was hidden meanwhile is still told, so that nothing stays held.</summary>
    private static void Tell<T>(List<T> handlers, Action<T> message)
    {
        foreach (var handler in handlers)
        {
            if ((handler as Component).Exists())
                Guard.Run(handler, message);
        }
    }
}
