namespace BramblyUi;

/// <summary>Gives one image of the safe-area overlay its colour, and shows it while its switch is on.</summary>
public abstract class OverlayImage(Func<IPhoneXOverlay, (Color Tint, bool IsShown)> look) : Component
{
    public required IPhoneXOverlay overlayManager;
    public required Image imageDisplay;

    protected override void OnFrame() => (imageDisplay.Color, imageDisplay.Enabled) = look(overlayManager);
}

/// <summary>The device's outline, with its notch.</summary>
public sealed class IPhoneXOverlayFrameComponent() : OverlayImage(overlay => (overlay.frameColor, overlay.showFrame));

/// <summary>Where controls belong.</summary>
public sealed class IPhoneXOverlaySafeComponent() : OverlayImage(overlay => (overlay.safeColor, overlay.showSafeArea));

/// <summary>Where the notch, the corners and the system's gestures get in the way.</summary>
public sealed class IPhoneXOverlayDangerComponent() : OverlayImage(overlay => (overlay.dangerColor, overlay.showDangerArea));
