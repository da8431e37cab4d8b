using SkiaSharp;

namespace Tallowgate.Desktop;

/// <summary>A picture's place on an atlas page. <paramref name="Slot"/> may be larger than the picture and its rim.</summary>
internal readonly record struct AtlasRegion(AtlasPage Page, SKRectI Slot, Vector2 Size)
{
    /// <summary>The texture coordinates of a point, given in texels from the picture's bottom left corner.</summary>
    public Vector2 Uv(Vector2 texel) =>
        new Vector2(Slot.Left + Bitmaps.Rim + texel.X, Slot.Top + Bitmaps.Rim + Size.Y - texel.Y) / Page.Size;
}

/// <summary>One texture, handed out in slots on shelves of equal height.</summary>
internal sealed class AtlasPage
{
    private readonly List<SKRectI> free = [];
    private readonly int width;
    private readonly int height;
    private int shelvedHeight;

    public AtlasPage(GL gl, int width, int height)
    {
        (this.width, this.height, Size) = (width, height, new Vector2(width, height));
        Texture = gl.CreateEmptyTexture(width, height, InternalFormat.Rgba8, PixelFormat.Bgra);
    }

    public uint Texture { get; }

    public Vector2 Size { get; }

    public int SlotsInUse { get; private set; }

    public SKRectI? Take(int slotWidth, int slotHeight)
    {
        var index = free.FindIndex(gap => gap.Height == slotHeight && gap.Width >= slotWidth);
        if (index < 0)
        {
            if (slotWidth > width || shelvedHeight + slotHeight > height)
                return null;

            index = free.Count;
            free.Add(SKRectI.Create(0, shelvedHeight, width, slotHeight));
            shelvedHeight += slotHeight;
        }

        var gap = free[index];
        free[index] = gap with { Left = gap.Left + slotWidth };
        if (gap.Width == slotWidth)
            free.RemoveAt(index);
        SlotsInUse++;
        return gap with { Right = gap.Left + slotWidth };
    }

    /// <summary>Joins the slot with the gaps beside it, so that a shelf does not crumble.</summary>
    public void Release(SKRectI slot)
    {
        for (var i = free.Count - 1; i >= 0; i--)
        {
            if (free[i].Top != slot.Top || (free[i].Right != slot.Left && free[i].Left != slot.Right))
                continue;

            slot = SKRectI.Union(slot, free[i]);
            free.RemoveAt(i);
        }

        free.Add(slot);
        SlotsInUse--;
    }
}
