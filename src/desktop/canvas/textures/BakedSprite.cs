namespace Tallowgate.Desktop;

/// <summary>A sprite at one size in pixels.</summary>
internal sealed class BakedSprite(Sprite sprite, Vector2 size)
{
    public Sprite Sprite => sprite;

    public Vector2 Size => size;

    /// <summary>Null until the first bitmap has arrived.</summary>
    public AtlasRegion? Region { get; set; }

    /// <summary>The version of the sprite that was last ordered.</summary>
    public int Version { get; set; }

    public bool IsOrdered { get; set; }

    public bool IsUrgent { get; set; }

    public long LastUsedFrame { get; set; }
}
