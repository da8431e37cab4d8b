namespace Tallowgate.Engine;

/// <summary>
/// Shows the frame rate and the slowest recent frame at the top of the window, above everything, while its object is active.
/// </summary>
public sealed class FrameRateOverlay : Component
{
    private const float SecondsBetweenReadings = 0.5f;

    private float seconds;
    private float slowest;
    private int frames;

    public required Label Readout { get; set; }

    /// <summary>Makes the overlay on a canvas of its own, switched off.</summary>
    public static SceneObject Create()
    {
        var root = SceneObject.CreateRect("Frame Rate Overlay", active: false);
        root.Add(new Canvas { SortOrder = short.MaxValue });
        var line = SceneObject.CreateRect("Readout", root.Transform).RectTransform;
        line.AnchorMin = line.AnchorMax = line.Pivot = new Vector2(0.5f, 1);
        line.SizeDelta = new Vector2(520, 44);
        root.Add(new FrameRateOverlay { Readout = line.SceneObject.Add(new Label { FontSize = 32 }) });
        return root;
    }

    protected internal override void OnFrame()
    {
        (frames, seconds, slowest) = (frames + 1, seconds + Clock.RealDeltaTime, MathF.Max(slowest, Clock.RealDeltaTime));
        if (seconds < SecondsBetweenReadings)
            return;

        var rate = frames / seconds;
        Readout.Text = FormattableString.Invariant($"{rate:0} FPS  ·  {slowest * 1000:0.0} ms");
        Readout.Color = Color.Hex(rate >= 50 ? 0x8CF06A : rate >= 28 ? 0xFFD84A : 0xFF7A6B);
        (frames, seconds, slowest) = (0, 0, 0);
    }
}
