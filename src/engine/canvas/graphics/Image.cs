namespace Tallowgate.Engine;

/// <summary>How a sprite covers a rectangle of another size.</summary>
public enum ImageMode
{
    /// <summary>The corners keep their size and the rest stretches. A sprite without a border stretches whole.</summary>
    Sliced,

    /// <summary>Stretched whole, even if it has a border.</summary>
    Simple,

    /// <summary>Repeated from the bottom left corner.</summary>
    Tiled,
}

/// <summary>Shows a sprite multiplied by its colour, or the plain colour when it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Fits the whole sprite within the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Enlarges a sliced sprite's border and a tiled sprite's tile.</summary>
    public float SliceScale { get; set; } = 1f;

    /// <summary>The part of the rectangle that the sprite covers.</summary>
    public Rect DrawnRect
    {
        get
        {
            var rect = RectTransform.Rect;
            if (!KeepAspect || Sprite is null)
                return rect;

            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            return new Rect(-size * RectTransform.Pivot, size);
        }
    }
}
