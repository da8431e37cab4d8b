namespace BramblyUi;

/// <summary>Shows one canvas of the safe-area overlay while its switch is on.</summary>
public abstract class OverlayCanvas(Func<IPhoneXOverlay, bool> isShown) : Component
{
    public required IPhoneXOverlay overlayManager;
    public required Canvas canvas;

    protected override void OnFrame() => canvas.Enabled = isShown(overlayManager);
}

/// <summary>The overlay for a screen on its side.</summary>
public sealed class IPhoneXOverlayLandscapeComponent() : OverlayCanvas(overlay => overlay.landscapeOverlay);

/// <summary>The overlay for an upright screen.</summary>
public sealed class IPhoneXOverlayPortraitComponent() : OverlayCanvas(overlay => overlay.portraitOvelay);
