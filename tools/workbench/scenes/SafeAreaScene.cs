/*
 * Starts the whole game and lays two overlay canvases over it, one for each orientation, both tied
 * to a single IPhoneXOverlay. Sheet fills a canvas with three full-size images, each with a
 * component that refers back to that overlay. The window's shape sets the overlay's two flags, now
 * and after each resize.
 */
using BramblyUi;
using Tallowgate.Content;

namespace Tallowgate.Workbench;

/// <summary>The game under the outline of a notched screen, upright or on its side as the window is.</summary>
internal static class SafeAreaScene
{
    /// <summary>
    /// Has to stay above the order of the game's own canvases, or they would hide the outline.
    /// </summary>
    private const int SortOrder = 1000;

    [WorkbenchScene("safe-area", "the game under a notched screen's safe area; try --size 450x975 and --size 1300x600")]
    public static void Build()
    {
        MainScene.Build();
        var overlay = new SceneObject("Safe Area Overlay").Add<IPhoneXOverlay>();
        overlay.SceneObject.Add<NoticeCloser>();
        var (portrait, landscape) = (Sheet(overlay, "portrait"), Sheet(overlay, "landscape"));
        portrait.Transform.Add(new IPhoneXOverlayPortraitComponent { overlayManager = overlay, canvas = portrait });
        landscape.Transform.Add(new IPhoneXOverlayLandscapeComponent { overlayManager = overlay, canvas = landscape });

        Display.Resized += FollowWindow;
        // The event reports only later changes, so the first state is set by hand.
        FollowWindow();

        // Exactly one flag is set at a time; a square window, with an aspect of 1, counts as
        // portrait.
        void FollowWindow() => (overlay.landscapeOverlay, overlay.portraitOvelay) = (Display.Aspect > 1, Display.Aspect <= 1);
    }

    private static Canvas Sheet(IPhoneXOverlay overlay, string orientation)
    {
        var canvas = Canvas.CreateRoot(orientation, SortOrder);
        var (danger, safe, frame) = (Layer("danger"), Layer("safe"), Layer("frame"));
        danger.Transform.Add(new IPhoneXOverlayDangerComponent { overlayManager = overlay, imageDisplay = danger });
        safe.Transform.Add(new IPhoneXOverlaySafeComponent { overlayManager = overlay, imageDisplay = safe });
        frame.Transform.Add(new IPhoneXOverlayFrameComponent { overlayManager = overlay, imageDisplay = frame });
        return canvas;

        Image Layer(string name) => canvas.Transform.Plate($"safe_area/{orientation}_{name}", Place.Whole);
    }
}
