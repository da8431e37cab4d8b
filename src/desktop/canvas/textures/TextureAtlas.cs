/*
 * Packs bitmaps into slots on shared square pages, and gives one that is too wide or too tall a
 * page of its own. Store keeps the replaced slot if the new bitmap fits, and otherwise has Move
 * free it and find another. Release deletes a page's texture along with its last slot. The calls
 * need the thread that holds the OpenGL context.
 */
using SkiaSharp;

namespace Tallowgate.Desktop;

/// <summary>Keeps the baked sprites and labels together on few textures, so that many quads make one draw call.</summary>
internal sealed class TextureAtlas(GL gl)
{
    private const int PageSide = 1024;
    private const int TallestShared = 320;

    private readonly List<AtlasPage> pages = [];

    /// <summary>Uploads a bitmap in place of an earlier one, whose slot it takes if it can.</summary>
    public unsafe AtlasRegion Store(SKBitmap bitmap, AtlasRegion? replaced)
    {
        var (page, slot) = replaced is { } old && old.Slot.Width >= bitmap.Width && old.Slot.Height >= bitmap.Height
            ? (old.Page, old.Slot)
            : Move(replaced, bitmap.Width, bitmap.Height);
        gl.BindTexture(TextureTarget.Texture2D, page.Texture);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, slot.Left, slot.Top, (uint)bitmap.Width, (uint)bitmap.Height,
            PixelFormat.Bgra, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        // The size comes from the bitmap without its rim on either side, not from the slot, which
        // may be larger.
        return new AtlasRegion(page, slot, new Vector2(bitmap.Width, bitmap.Height) - new Vector2(2 * Bitmaps.Rim));
    }

    public void Release(AtlasRegion? region)
    {
        if (region is not var (page, slot, _))
            return;

        page.Release(slot);
        if (page.SlotsInUse == 0 && pages.Remove(page))
            gl.DeleteTexture(page.Texture);
    }

    /// <summary>
    /// Whole-number division drops the remainder: 70 in steps of 32 gives 101 / 32 = 3, so 96.
    /// </summary>
    private static int RoundUp(int length, int step) => (length + step - 1) / step * step;

    private (AtlasPage, SKRectI) Move(AtlasRegion? from, int width, int height)
    {
        // Freeing first lets the new bitmap use the room just given up, but may delete the old
        // page, so the old region must not be drawn again.
        Release(from);
        var isShared = width <= PageSide && height <= TallestShared;
        if (isShared)
            (width, height) = (RoundUp(width, 8), RoundUp(height, height <= 64 ? 16 : 32));
        foreach (var page in pages)
        {
            if (isShared && page.Take(width, height) is { } slot)
                return (page, slot);
        }

        pages.Add(isShared ? new AtlasPage(gl, PageSide, PageSide) : new AtlasPage(gl, width, height));
        // A new page always has room: the largest shared size, 1024 by 320, is already a multiple
        // of its steps and does not grow by rounding.
        return (pages[^1], pages[^1].Take(width, height)!.Value);
    }
}
