namespace BramblyUi;

/// <summary>
/// A button inside a list: it hands drags on to the list, and lets go of its own press once the list moves sideways.
/// </summary>
public sealed class UIScrollButton : Component, IDragHandler
{
    public required ScrollView scrollRect;
    public required UIButtonScale buttonScale;
    public required NonDrawingGraphic touchArea;

    /// <summary>In pixels.</summary>
    public float dragThreshold = 0.1f;

    public void OnGrab(PointerEvent pointer) => scrollRect.OnGrab(pointer);

    public void OnBeginDrag(PointerEvent pointer) => scrollRect.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        scrollRect.OnDrag(pointer);
        if (!touchArea.TakesPointer || MathF.Abs(pointer.Position.X - pointer.PressPosition.X) <= dragThreshold)
            return;

        buttonScale.OnPointerUp(pointer);
        touchArea.TakesPointer = pointer.MayClick = false;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        scrollRect.OnEndDrag(pointer);
        touchArea.TakesPointer = true;
    }

    protected override void OnDisable() => touchArea.TakesPointer = true;
}
