namespace Tallowgate.Content;

/// <summary>Where a widget sits in its parent: its middle is x to the right of and y above the named point.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 SizeDelta)
{
    public static Place Whole => Fill(0);

    public static Place Center(float width, float height) => Center(0, 0, width, height);

    public static Place Center(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 1, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1, 0.5f, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(0, 1, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1, 1, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1, 0, x, y, width, height);

    /// <summary>Measured from a point given in fractions of the parent, from its bottom left.</summary>
    public static Place At(float across, float up, float x, float y, float width, float height) =>
        new(new(across, up), new(across, up), new(x, y), new(width, height));

    public static Place Fill(float inset) => Fill(inset, inset, inset, inset);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, new(-left - right, -top - bottom));

    /// <summary>As wide as the parent, y above the fraction <paramref name="up"/> of its height.</summary>
    public static Place Band(float up, float y, float height) => new(new(0, up), new(1, up), new(0, y), new(0, height));

    /// <summary>As tall as the parent, in its middle.</summary>
    public static Place Column(float width) => new(new(0.5f, 0), new(0.5f, 1), Vector2.Zero, new(width, 0));

    public void ApplyTo(RectTransform rect) =>
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition, rect.SizeDelta) = (AnchorMin, AnchorMax, Position, SizeDelta);
}
