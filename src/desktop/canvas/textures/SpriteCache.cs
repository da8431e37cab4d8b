namespace Tallowgate.Desktop;

/// <summary>
/// Each sprite at the sizes in which it is shown, so that it is drawn texel for pixel. A frame never waits for a size:
/// until it arrives, the nearest one stands in.
/// </summary>
internal sealed class SpriteCache(TextureAtlas atlas)
{
    private const float LongestSide = 2048;

    /// <summary>
    /// Each size that a sprite has makes it less particular about the next, so one that grows is not baked every frame.
    /// </summary>
    private const float TolerancePerSize = 0.02f;

    private static readonly Sprite SoftDot = MakeSoftDot();

    private readonly Dictionary<Sprite, List<BakedSprite>> sizesBySprite = [];
    private readonly SpriteBaker baker = new();

    /// <summary>The art of a particle: the named sprite, or a soft round dot.</summary>
    public static Sprite NamedOrDot(string? name) => name is null ? SoftDot : Sprite.Named(name);

    /// <summary>The sprite at about that size in pixels; null while there is nothing to draw yet.</summary>
    public AtlasRegion? Get(Sprite sprite, Vector2 pixels)
    {
        if (Prepare(sprite, pixels) is not { } wanted)
            return null;

        wanted.IsUrgent = true;
        return wanted.Region ?? Nearest(sizesBySprite[sprite], wanted.Size, mustBeReady: true)?.Region;
    }

    /// <summary>Orders the sprite at that size unless it is there.</summary>
    public BakedSprite? Prepare(Sprite sprite, Vector2 pixels)
    {
        if (sprite is { File: null, Pixels: null } || !(pixels.X > 0 && pixels.Y > 0))
            return null;

        var size = Vector2.Clamp(
            Vector2.Round(pixels), Vector2.One, sprite.Pixels is null ? new Vector2(LongestSide) : sprite.Size);
        if (!sizesBySprite.TryGetValue(sprite, out var sizes))
            sizesBySprite[sprite] = sizes = [];
        var baked = Nearest(sizes, size, mustBeReady: false);
        if (baked is null || Mismatch(baked.Size, size) > TolerancePerSize * sizes.Count)
            sizes.Add(baked = new BakedSprite(sprite, size));

        baked.LastUsedFrame = Clock.FrameCount;
        if (!baked.IsOrdered && (baked.Region is null || baked.Version != sprite.Version))
        {
            (baked.IsOrdered, baked.Version) = (true, sprite.Version);
            baker.Order(baked);
        }

        return baked;
    }

    public void UploadFinished()
    {
        while (baker.TryCollect(out var result))
        {
            using var bitmap = result.Bitmap;
            result.Order.Region = atlas.Store(bitmap, replaced: result.Order.Region);
            result.Order.IsOrdered = false;
        }
    }

    /// <summary>
    /// Frees the sizes that were not asked for since a frame. Packaged art keeps one, to stand in when it is next shown.
    /// </summary>
    public void ForgetUnusedSince(long frame)
    {
        foreach (var (sprite, sizes) in sizesBySprite)
        {
            for (var i = 0; i < sizes.Count && (sizes.Count > 1 || sprite.File is null); i++)
            {
                if (sizes[i].LastUsedFrame >= frame || sizes[i].IsOrdered)
                    continue;

                atlas.Release(sizes[i].Region);
                sizes.RemoveAt(i--);
            }

            if (sizes.Count == 0)
                sizesBySprite.Remove(sprite);
        }
    }

    private static BakedSprite? Nearest(List<BakedSprite> sizes, Vector2 size, bool mustBeReady)
    {
        BakedSprite? nearest = null;
        foreach (var baked in sizes)
        {
            if ((baked.Region is not null || !mustBeReady)
                && (nearest is null || Mismatch(baked.Size, size) < Mismatch(nearest.Size, size)))
                nearest = baked;
        }

        return nearest;
    }

    private static float Mismatch(Vector2 one, Vector2 other)
    {
        var ratio = Vector2.Max(one / other, other / one);
        return MathF.Max(ratio.X, ratio.Y) - 1;
    }

    private static Sprite MakeSoftDot()
    {
        const int side = 64;
        var rgba = new byte[side * side * 4];
        Array.Fill(rgba, byte.MaxValue);
        for (var i = 0; i < side * side; i++)
        {
            var fromMiddle = (new Vector2(i % side, i / side) + new Vector2(0.5f)) * 2 / side - Vector2.One;
            var strength = Maths.Clamp01(1 - fromMiddle.LengthSquared());
            rgba[i * 4 + 3] = (byte)(strength * strength * byte.MaxValue);
        }

        return Sprite.FromPixels(side, side, rgba);
    }
}
