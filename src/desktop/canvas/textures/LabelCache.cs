namespace Tallowgate.Desktop;

/// <summary>Bakes each label when it changes, and again when it has come to rest at another scale.</summary>
internal sealed class LabelCache(TextureAtlas atlas)
{
    private readonly Dictionary<Label, BakedLabel> bakedByLabel = [];
    private LabelBaker? baker;

    /// <summary>Densities are pixels to the label's unit: as it is shown now, and as it is expected to come to rest.</summary>
    public BakedLabel Get(Label label, float density, float restingDensity)
    {
        if (!bakedByLabel.TryGetValue(label, out var baked))
            bakedByLabel[label] = baked = new BakedLabel
            {
                Look = LabelLook.Of(label, restingDensity) with { AlphaVersion = -1 },
            };

        var enlargement = density / baked.Look.Density;
        var isAtRest = density == baked.LastDensity;
        var isBlurred = enlargement > 1.5f || (isAtRest && MathF.Abs(enlargement - 1) > 0.002f);
        var look = LabelLook.Of(label, isBlurred ? density : baked.Look.Density);
        if (look != baked.Look)
            Bake(label, baked, look);

        (baked.LastDensity, baked.LastUsedFrame) = (density, Clock.FrameCount);
        return baked;
    }

    public void ForgetUnusedSince(long frame)
    {
        foreach (var (label, baked) in bakedByLabel)
        {
            if (baked.LastUsedFrame < frame && bakedByLabel.Remove(label))
                atlas.Release(baked.Region);
        }
    }

    private void Bake(Label label, BakedLabel baked, LabelLook look)
    {
        baked.Look = look;
        if ((baker ??= new LabelBaker()).Bake(label, look) is var (bitmap, corner))
        {
            using (bitmap)
                (baked.Region, baked.Corner) = (atlas.Store(bitmap, replaced: baked.Region), corner);
        }
        else
        {
            atlas.Release(baked.Region);
            baked.Region = null;
        }
    }
}
