/*
 * Takes orders from the drawing side and paints them on one background thread. Order adds to a
 * locked list and wakes that thread; Work then loops without end, letting NextOrder choose, Paint
 * draw and the finished queue hold the bitmap until TryCollect fetches it. No OpenGL is touched
 * here, so uploading is left to whoever collects.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tallowgate.Desktop;

/// <summary>
/// Rasterises sprites on a thread of its own: first those that a frame is missing, then those ordered ahead of need.
/// </summary>
internal sealed class SpriteBaker
{
    private const string WarmUpSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <linearGradient id="fill"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
          <path d="M1,1h6a3,3 0 0 1 -6,6Z" fill="url(#fill)" stroke="#000" opacity="0.5" transform="rotate(5)"/>
        </svg>
        """;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly List<BakedSprite> orders = [];
    private readonly ConcurrentQueue<(BakedSprite, SKBitmap)> finished = new();

    public SpriteBaker() => new Thread(Work) { Name = "Sprite baker", IsBackground = true }.Start();

    public void Order(BakedSprite order)
    {
        lock (orders)
        {
            orders.Add(order);
            Monitor.Pulse(orders);
        }
    }

    /// <summary>
    /// Returns false at once when nothing is finished, so a frame can poll it. The bitmap passes to
    /// the caller, who must dispose of it.
    /// </summary>
    public bool TryCollect(out (BakedSprite Order, SKBitmap Bitmap) result) => finished.TryDequeue(out result);

    private static void Paint(SKCanvas canvas, Sprite sprite, Vector2 size)
    {
        if (sprite.File?.EndsWith(".svg", StringComparison.Ordinal) == true)
        {
            using var svg = new SKSvg();
            var picture = svg.Load(sprite.File)!;
            // Each axis is scaled by itself, so the drawing fills the ordered size even if its
            // proportions differ: a 24 by 24 picture ordered at 48 by 36 is scaled by 2 and 1.5.
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
            return;
        }

        using var image = sprite.Pixels is { } pixels ? CopyOf(pixels, sprite.Size) : SKImage.FromEncodedData(sprite.File);
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), Smooth);
    }

    private static SKImage CopyOf(byte[] pixels, Vector2 size)
    {
        // The lock keeps out only writers that lock this same array. Copying lets go of it before
        // the slower drawing begins.
        lock (pixels)
            return SKImage.FromPixelCopy(new((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);
    }

    private void Work()
    {
        // The first SVG costs as much as the next hundred; pay for it while the scene is still being built.
        SKSvg.CreateFromSvg(WarmUpSvg).Dispose();
        while (true)
        {
            var order = NextOrder();
            finished.Enqueue((order, Bitmaps.Paint(
                (int)order.Size.X, (int)order.Size.Y, canvas => Guard.Run(() => Paint(canvas, order.Sprite, order.Size)))));
        }
    }

    private BakedSprite NextOrder()
    {
        lock (orders)
        {
            // Wait gives up the lock while it sleeps, so Order can get in. The count is checked
            // again on waking, as a pulse alone does not prove that an order is there.
            while (orders.Count == 0)
                Monitor.Wait(orders);

            // Urgency is read now, not when the order was placed, so a size ordered ahead of need
            // jumps the queue once a frame asks for it. Within each kind the oldest goes first.
            var next = orders.Find(static order => order.IsUrgent) ?? orders[0];
            orders.Remove(next);
            return next;
        }
    }
}
