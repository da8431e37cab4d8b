namespace BramblyUi;

/// <summary>
/// The switches and colours of a layout aid that draws a notched screen, its safe area and its danger zones over the interface.
/// The overlay's parts follow them from frame to frame.
/// </summary>
public sealed class IPhoneXOverlay : Component
{
    public bool landscapeOverlay = true;
    public bool portraitOvelay;
    public bool showFrame = true;
    public bool showSafeArea = true;
    public bool showDangerArea = true;
    public Color frameColor = new(0.5f, 0.5f, 0.5f, 1f);
    public Color safeColor = new(0f, 1f, 0f, 1f);
    public Color dangerColor = new(1f, 0f, 0f, 1f);
}
