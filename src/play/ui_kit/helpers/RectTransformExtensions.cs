/*
 * Turns preset names into anchor and pivot coordinates, where (0, 0) is the bottom left and (1, 1)
 * the top right. SetAnchor and both pivot setters share PointOf, which computes the nine point
 * presets from their numbers; the stretched anchors are spelled out in SetAnchor.
 */
namespace BramblyUi;

/// <summary>Anchors and pivots of interface rectangles, by name.</summary>
public static class RectTransformExtensions
{
    /// <summary>
    /// The first nine members must keep the order of PivotPresets, because SetAnchor casts one enum
    /// to the other.
    /// </summary>
    public enum AnchorPresets
    {
        TopLeft, TopCenter, TopRight,
        MiddleLeft, MiddleCenter, MiddleRight,
        BottomLeft, BottomCenter, BottomRight, BottomStretch,
        VertStretchLeft, VertStretchRight, VertStretchCenter,
        HorStretchTop, HorStretchMiddle, HorStretchBottom,
        StretchAll,
    }

    /// <summary>
    /// The order is the data: MiddleRight is 5, so x is 5 % 3 / 2 = 1 and y is 1 - 1 / 2 = 0.5.
    /// </summary>
    public enum PivotPresets
    {
        TopLeft, TopCenter, TopRight,
        MiddleLeft, MiddleCenter, MiddleRight,
        BottomLeft, BottomCenter, BottomRight,
    }

    public static void SetAnchor(this RectTransform source, AnchorPresets allign, int offsetX = 0, int offsetY = 0)
    {
        source.AnchoredPosition = new Vector2(offsetX, offsetY);
        (source.AnchorMin, source.AnchorMax) = allign switch
        {
            _ when PointOf((PivotPresets)allign) is { } point => (point, point),
            AnchorPresets.VertStretchLeft => (new(0, 0), new(0, 1)),
            AnchorPresets.VertStretchRight => (new(1, 0), new(1, 1)),
            AnchorPresets.VertStretchCenter => (new(0.5f, 0), new(0.5f, 1)),
            AnchorPresets.HorStretchTop => (new(0, 1), new(1, 1)),
            AnchorPresets.HorStretchMiddle => (new(0, 0.5f), new(1, 0.5f)),
            AnchorPresets.HorStretchBottom => (new(0, 0), new(1, 0)),
            AnchorPresets.StretchAll => (Vector2.Zero, Vector2.One),
            _ => (source.AnchorMin, source.AnchorMax),
        };
    }

    public static void SetPivot(this RectTransform source, PivotPresets preset) => source.Pivot = PointOf(preset) ?? source.Pivot;

    public static void SetPivotWithoutPosChange(this RectTransform source, PivotPresets preset)
    {
        var pivot = PointOf(preset) ?? Vector2.Zero;
        // Worked out before the pivot changes, since it needs the old one. For a 100 by 40
        // rectangle going from the centre to TopLeft, the position moves by (-50, 20).
        var position = source.LocalPosition - new Vector3(source.Size * (source.Pivot - pivot), 0);
        source.Pivot = pivot;
        source.LocalPosition = position;
    }

    /// <summary>The nine presets are a grid, read row by row from the top left.</summary>
    private static Vector2? PointOf(PivotPresets preset) =>
        Enum.IsDefined(preset) ? new Vector2((int)preset % 3 / 2f, 1 - (int)preset / 3 / 2f) : null;
}
