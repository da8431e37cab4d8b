namespace Tallowgate.Desktop;

/// <summary>How one graphic's units become the batch's: window pixels, or the world for a canvas that stands in it.</summary>
internal readonly struct Placement
{
    private readonly Matrix4x4 toBatch;

    private Placement(in Matrix4x4 toBatch, float density, float restingDensity, bool isUpright, in Clip clip) =>
        (this.toBatch, Density, RestingDensity, IsUpright, Clip) = (toBatch, density, restingDensity, isUpright, clip);

    /// <summary>Pixels to one of its units.</summary>
    public float Density { get; }

    /// <summary>The same, if nothing scaled it.</summary>
    public float RestingDensity { get; }

    /// <summary>The density to bake its sprites for: in steps, so that a pulsing button is baked once.</summary>
    public float SpriteDensity => RestingDensity * (Density / RestingDensity) switch { < 0.55f => 0.5f, > 1.4f => 2f, _ => 1f };

    /// <summary>Neither turned, mirrored nor squashed.</summary>
    public bool IsUpright { get; }

    public Clip Clip { get; }

    /// <summary>The clip as a rectangle of its own units; only for one that is upright.</summary>
    public Rect LocalClip => new((Clip.Bounds.Min - toBatch.Translation.AsVector2()) / Density, Clip.Bounds.Size / Density);

    public static Placement InWindow(in Matrix4x4 toPixels, in Clip clip)
    {
        var density = MathF.Max(toPixels.X.AsVector2().Length(), toPixels.Y.AsVector2().Length());
        var isUpright = MathF.Abs(toPixels.M11 - density) + MathF.Abs(toPixels.M22 - density) + MathF.Abs(toPixels.M12) < 1e-4f;
        return new Placement(toPixels, density, Canvas.PixelsPerUnit, isUpright, clip);
    }

    public static Placement InWorld(Transform transform, Camera camera)
    {
        var across = Vector2.Distance(
            camera.WorldToScreen(transform.Position), camera.WorldToScreen(transform.TransformPoint(Vector3.UnitX)));

        // In steps of a quarter, or a swaying camera would have it baked again and again.
        var density = MathF.Pow(1.25f, MathF.Ceiling(MathF.Log(across, 1.25f)));
        return new Placement(transform.LocalToWorld, density, density, isUpright: false, default);
    }

    public Vector3 Place(Vector2 point) => Vector3.Transform(new Vector3(point, 0), toBatch);

    public bool Shows(Rect rect) => Density > 1e-3f && (Clip == default || rect.Through(toBatch).Overlaps(Clip.Bounds));

    public bool FillsWindow(Rect rect) =>
        IsUpright && Clip == Clip.Window
            && Vector2.Distance(rect.Through(toBatch).Intersect(Clip.Bounds).Size, Display.Size) < 0.5f;

    /// <summary>Moves a rectangle onto whole pixels, if a picture baked at that density then falls texel on pixel.</summary>
    public Rect Snap(Rect rect, float bakedDensity)
    {
        if (!IsUpright || MathF.Abs(Density / bakedDensity - 1) > 0.002f)
            return rect;

        // Off the half, so that rounding errors cannot make a centred thing flicker between two pixels.
        var corner = Place(rect.Min).AsVector2();
        var shift = Vector2.Round(corner + new Vector2(0.01f)) - corner;
        return new Rect(rect.Min + shift / Density, Vector2.Round(rect.Size * bakedDensity) / Density);
    }
}
