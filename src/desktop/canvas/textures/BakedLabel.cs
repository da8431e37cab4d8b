namespace Tallowgate.Desktop;

/// <summary>A label's lettering in the atlas.</summary>
internal sealed class BakedLabel
{
    public LabelLook Look { get; set; }

    /// <summary>Null when it has no letters.</summary>
    public AtlasRegion? Region { get; set; }

    /// <summary>The bitmap's bottom left corner, in texels from the label's.</summary>
    public Vector2 Corner { get; set; }

    public float LastDensity { get; set; }

    public long LastUsedFrame { get; set; }
}
