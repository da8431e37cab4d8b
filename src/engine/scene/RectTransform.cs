namespace Tallowgate.Engine;

/// <summary>
/// The transform of an interface object: a rectangle tied to its parent's by two anchors, each a fraction of the parent.
/// Its pivot lies at <see cref="AnchoredPosition"/> from the anchors, and it is <see cref="SizeDelta"/> larger than their span.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta = new(100);

    internal RectTransform()
    {
    }

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector3 AnchoredPosition3D { get => base.LocalPosition; set => base.LocalPosition = value; }

    public Vector2 AnchoredPosition
    {
        get => AnchoredPosition3D.AsVector2();
        set => AnchoredPosition3D = new Vector3(value, AnchoredPosition3D.Z);
    }

    public override Vector3 LocalPosition
    {
        get => AnchoredPosition3D + AnchorPoint;
        set => AnchoredPosition3D = value - AnchorPoint;
    }

    /// <summary>From the lower anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper anchor to the upper right corner.</summary>
    public Vector2 OffsetMax => OffsetMin + sizeDelta;

    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * pivot, size);
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : ParentRect.Size * (anchorMax - anchorMin);

    private Vector3 AnchorPoint
    {
        get
        {
            var frame = ParentRect;
            return new Vector3(frame.Min + frame.Size * Vector2.Lerp(anchorMin, anchorMax, pivot), 0);
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Fills in four points: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var (min, max) = (Rect.Min, Rect.Max);
        corners[0] = TransformPoint(new Vector3(min, 0));
        corners[1] = TransformPoint(new Vector3(min.X, max.Y, 0));
        corners[2] = TransformPoint(new Vector3(max, 0));
        corners[3] = TransformPoint(new Vector3(max.X, min.Y, 0));
    }

    internal override void TakePlacementOf(Transform other)
    {
        var rect = (RectTransform)other;
        (anchorMin, anchorMax, pivot, sizeDelta) = (rect.anchorMin, rect.anchorMax, rect.pivot, rect.sizeDelta);
        base.TakePlacementOf(other);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Invalidate();
    }
}
