/*
 * Keeps a number within Min and Max and shows it through the anchors of Fill and Handle. A press
 * or drag turns the pointer's place along the track into a Value, whose setter stores and shows it
 * through SetSilently before raising Changed. Calling SetSilently directly raises nothing.
 */
namespace Tallowgate.Engine;

/// <summary>A value between two limits, shown from left to right by a fill and a handle, each within its own parent.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    private float value;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    public RectTransform? Fill { get; set; }

    public RectTransform? Handle { get; set; }

    public float Value
    {
        // Limited again on reading, because Min, Max or WholeNumbers may have changed since it was
        // stored.
        get => Allowed(value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0f;

    public void SetSilently(float newValue)
    {
        value = Allowed(newValue);
        Show();
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
        // With limits 0 and 10, 50 units along a track 200 wide gives 2.5; beyond the ends, the
        // setter limits the result.
        if (IsUsable)
            Value = float.Lerp(Min, Max, (track.ScreenToLocal(pointer.Position).X - track.Rect.Min.X) / track.Rect.Width);
    }

    protected internal override void OnEnable() => Show();

    /// <summary>
    /// Rounding comes first, so a fractional limit can be returned: 2.7 under a Max of 2.5 becomes
    /// 3, then 2.5.
    /// </summary>
    private float Allowed(float wanted) =>
        float.IsNaN(wanted) ? Min : MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(wanted) : wanted));

    private void Show()
    {
        if (Fill is not null)
            (Fill.AnchorMin, Fill.AnchorMax) = (Vector2.Zero, new Vector2(Fraction, 1));
        if (Handle is not null)
            (Handle.AnchorMin, Handle.AnchorMax) =
                (Handle.AnchorMin with { X = Fraction }, Handle.AnchorMax with { X = Fraction });
    }
}
