/*
 * Adds canvas graphics to a batch in the order of the Paint calls, so that later ones are drawn
 * over earlier ones. An image or label is first tested for visibility; its picture then comes from
 * a cache, and its rectangle is cut into pairs of Stretch, one for each axis, which the private
 * Add turns into four tinted corners. Particles go to the batch directly, as a centre and two half
 * axes. Whatever the sprite cache has no picture for is left out of that pass.
 */
namespace Tallowgate.Desktop;

/// <summary>Turns images, labels and particles into the quads of a batch.</summary>
internal sealed class GraphicPainter(QuadBatch batch, SpriteCache sprites, LabelCache labels)
{
    /// <summary>The size in pixels at which an image's sprite is baked.</summary>
    public static Vector2 PixelsFor(Image image, Sprite sprite, float density) =>
        density * (image.Mode == ImageMode.Tiled || IsSliced(image, sprite)
            ? sprite.Size * image.SliceScale
            : image.DrawnRect.Size);

    /// <summary>
    /// Square, with a side of 16, 32, 64, 128 or 256, so that systems of similar size ask for the
    /// same one: 100 pixels give 128.
    /// </summary>
    public static Vector2 PixelsFor(ParticleSystem particles) =>
        new(BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(particles.Size.Max * Canvas.PixelsPerUnit, 16, 256)));

    /// <summary>Whether an image without a sprite is an opaque fill of the whole window.</summary>
    public static bool HidesWindow(Image image, float alpha, in Placement placement) =>
        image.Sprite is null && HidesWindow(image, TintOf(image, alpha), placement);

    /// <summary>Answers whether it hides the whole window; the batch then holds nothing else.</summary>
    public bool Paint(Image image, float alpha, in Placement placement)
    {
        var rect = image.DrawnRect;
        var tint = TintOf(image, alpha);
        if (tint.IsInvisible || !(rect.Width > 0 && rect.Height > 0) || !placement.Shows(rect))
            return false;

        if (image.Sprite is { } sprite)
        {
            PaintSprite(image, sprite, rect, tint, placement);
            return false;
        }

        var hidesWindow = HidesWindow(image, tint, placement);
        // What was gathered before lies beneath an opaque fill. Clearing has to come before Add,
        // or the fill would go too.
        if (hidesWindow)
            batch.Clear();
        Add(null, new Stretch(rect.Min.X, rect.Max.X, 0, 0), new Stretch(rect.Min.Y, rect.Max.Y, 0, 0), tint, placement);
        return hidesWindow;
    }

    public void Paint(Label label, float alpha, in Placement placement)
    {
        var rect = label.RectTransform.Rect;
        var color = Color.White.WithAlpha(label.Alpha * alpha);
        var tint = new Tint(color, label.Get<GradientEffect>(), rect);
        // Text that is not shrunk can run out of its rectangle, so the visibility test allows for
        // its whole size on each side, and for at least one font size.
        var reach = Vector2.Max(label.ShrinkToFit ? Vector2.Zero : label.TextSize, new Vector2(label.FontSize));
        if (tint.IsInvisible || label.Text.Length == 0 || !placement.Shows(Rect.Between(rect.Min - reach, rect.Max + reach)))
            return;

        var baked = labels.Get(label, placement.Density, placement.RestingDensity);
        var (layout, density) = (baked.Look.Layout, baked.Look.Density);
        if (baked.Region is { } lettering)
        {
            // Corner and size are in texels of the baked lettering, whose density can differ from
            // the placement's, so its own density turns them into units.
            var area = new Rect(rect.Min + baked.Corner / density, lettering.Size / density);
            AddWhole(lettering, placement.Snap(area, density), tint, placement);
        }

        for (var i = 0; i < layout.Glyphs.Count; i++)
        {
            if (layout.Glyphs[i] is not { Sprite: { } sprite } glyph)
                continue;

            // Every sprite in the text gets the same height and keeps its proportions: one of 64
            // by 32 becomes twice as wide as high.
            var size = sprite.Size / sprite.Size.Y * Typeface.SpriteHeight * layout.FontSize;
            // Centred on the capitals: with capitals 14 units high and a sprite of 20, it starts 3
            // units below the glyph's place.
            var corner = rect.Min + glyph.Place + Vector2.UnitY * (Typeface.CapHeight * layout.FontSize - size.Y) / 2;
            // Sprites in the text take no gradient, only the label's alpha times that of their
            // character.
            var fade = new Tint(color.WithAlpha(color.A * label.GetCharacterAlpha(glyph.Character)));
            if (sprites.Get(sprite, size * density) is { } picture)
                AddWhole(picture, placement.Snap(new Rect(corner, size), density), fade, placement);
        }
    }

    public void Paint(ParticleSystem particles, float alpha, in Matrix4x4 worldToPixels, in Clip clip)
    {
        if (sprites.Get(SpriteCache.NamedOrDot(particles.Sprite), PixelsFor(particles)) is not { } picture)
            return;

        for (var i = 0; i < particles.Count; i++)
        {
            // The centre is moved by the matrix, but the half axes are directions and must not
            // pick up its translation.
            var (center, right, up, color) = particles.QuadOf(i, Vector3.UnitX, Vector3.UnitY);
            var light = QuadBatch.Premultiplied(color) * alpha;
            batch.Add(
                picture, Vector3.Transform(center, worldToPixels), Vector3.TransformNormal(right, worldToPixels),
                Vector3.TransformNormal(up, worldToPixels), particles.Additive ? light with { W = 0 } : light, clip);
        }
    }

    private static Tint TintOf(Image image, float alpha) =>
        new(image.Color.WithAlpha(image.Alpha * alpha), image.Get<GradientEffect>(), image.DrawnRect);

    /// <summary>
    /// A gradient counts only if both its end colours are opaque, since the colours between are
    /// blends of the two.
    /// </summary>
    private static bool HidesWindow(Image image, in Tint tint, in Placement placement) =>
        tint.IsOpaque && image.DrawnRect is { Width: > 0, Height: > 0 } rect && placement.FillsWindow(rect);

    /// <summary>
    /// PixelsFor and PaintSprite both rely on this answer: a sliced sprite is baked at its own
    /// scaled size, not at the size of the rectangle.
    /// </summary>
    private static bool IsSliced(Image image, Sprite sprite) =>
        image is { Mode: ImageMode.Sliced, KeepAspect: false } && sprite.Border != default;

    private void PaintSprite(Image image, Sprite sprite, Rect rect, in Tint tint, in Placement placement)
    {
        // The density moves in steps: at 1.2 times the resting density the picture is still the
        // resting one, and Snap then leaves the rectangle as it is.
        if (sprites.Get(sprite, PixelsFor(image, sprite, placement.SpriteDensity)) is not { } picture)
            return;

        if (image.Mode == ImageMode.Tiled)
            AddTiles(picture, rect, sprite.Size * image.SliceScale, tint, placement);
        else if (IsSliced(image, sprite))
            AddSlices(picture, placement.Snap(rect, placement.SpriteDensity), sprite, image.SliceScale, tint, placement);
        else
            AddWhole(picture, placement.Snap(rect, placement.SpriteDensity), tint, placement);
    }

    private void AddWhole(in AtlasRegion picture, Rect rect, in Tint tint, in Placement placement) => Add(
        picture, new Stretch(rect.Min.X, rect.Max.X, 0, picture.Size.X).WithRim(),
        new Stretch(rect.Min.Y, rect.Max.Y, 0, picture.Size.Y).WithRim(), tint, placement);

    private void AddSlices(in AtlasRegion picture, Rect rect, Sprite sprite, float scale, in Tint tint, in Placement placement)
    {
        var (border, texelsPerUnit) = (sprite.Border, picture.Size / sprite.Size);
        // Baking rounds to whole texels. A side of 20.2 units at density 2 gives 40 texels;
        // counted as exact, each is 0.5 units and covers one pixel, where the plain ratio would
        // give 0.505 and blur the borders.
        var isExact = picture.Size == Vector2.Round(sprite.Size * scale * placement.SpriteDensity);
        var unitsPerTexel = isExact ? new Vector2(1 / placement.SpriteDensity) : new Vector2(scale) / texelsPerUnit;
        // Yields one to three parts, as a border of zero has none. Borders of 20 and 20 texels at
        // one unit each in a width of 30 shrink to 15 units apiece, and the middle drops out.
        var columns = new Stretch(rect.Min.X, rect.Max.X, 0, picture.Size.X)
            .Slice(new Vector2(border.Left, border.Right) * texelsPerUnit.X, unitsPerTexel.X, stackalloc Stretch[3]);
        var rows = new Stretch(rect.Min.Y, rect.Max.Y, 0, picture.Size.Y)
            .Slice(new Vector2(border.Bottom, border.Top) * texelsPerUnit.Y, unitsPerTexel.Y, stackalloc Stretch[3]);
        foreach (var row in rows)
        {
            foreach (var column in columns)
                Add(picture, column, row, tint, placement);
        }
    }

    private void AddTiles(in AtlasRegion picture, Rect rect, Vector2 tile, in Tint tint, in Placement placement)
    {
        var shown = placement.IsUpright ? rect.Intersect(placement.LocalClip) : rect;
        // Starts at the last tile edge at or before the shown part, so the pattern stays fixed to
        // the rectangle: with tiles of 10 and 25 units hidden, at 20.
        var first = rect.Min + Vector2.Truncate((shown.Min - rect.Min) / tile) * tile;
        // Tiles under one unit are not drawn, which also rules out a step of zero that would never
        // reach the end.
        for (var y = first.Y; y < shown.Max.Y && tile.Y >= 1; y += tile.Y)
        {
            for (var x = first.X; x < shown.Max.X && tile.X >= 1; x += tile.X)
            {
                // Between the outermost texels' middles, so that the clear rim leaves no seam.
                var end = Vector2.Min(new Vector2(x, y) + tile, rect.Max);
                // A tile cut off by the rectangle shows only its share: half a tile of a 21 texel
                // picture ends at 10.5, a full one at 20.5.
                var texel = new Vector2(0.5f) + (end - new Vector2(x, y)) / tile * (picture.Size - Vector2.One);
                Add(picture, new Stretch(x, end.X, 0.5f, texel.X), new Stretch(y, end.Y, 0.5f, texel.Y), tint, placement);
            }
        }
    }

    private void Add(AtlasRegion? picture, Stretch across, Stretch up, in Tint tint, in Placement placement)
    {
        var low = picture?.Uv(new Vector2(across.FromTexel, up.FromTexel)) ?? default;
        var high = picture?.Uv(new Vector2(across.ToTexel, up.ToTexel)) ?? default;
        Span<QuadVertex> corners = stackalloc QuadVertex[4];
        for (var i = 0; i < 4; i++)
        {
            // Bottom left, bottom right, top right, top left: the batch's indices split the quad
            // along the first and third corner, so the order must go round.
            var (isRight, isTop) = (i is 1 or 2, i >= 2);
            var point = new Vector2(isRight ? across.To : across.From, isTop ? up.To : up.From);
            var uv = new Vector2(isRight ? high.X : low.X, isTop ? high.Y : low.Y);
            corners[i] = new QuadVertex(placement.Place(point), uv, tint.At(point));
        }

        // Opaque quads are drawn with blending off, so pictures, with their clear rims, and quads
        // under a rounded clip are excluded.
        var isOpaque = picture is null && tint.IsOpaque && placement.Clip.CornerRadius == 0;
        batch.Add(new QuadStyle(picture?.Page, placement.Clip, isOpaque), corners);
    }
}
