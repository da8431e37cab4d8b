/*
 * Builds the splash from a backdrop, rays, a glow and the logo, and gives its group to
 * UITweensIntro to animate.
 */
namespace Tallowgate.Content;

/// <summary>The logo on a burst of rays.</summary>
public static class IntroScreen
{
    public static UIScreenIntro Build(Transform parent)
    {
        var splash = parent.Group("Intro Screen", Place.Whole);
        var root = splash.Transform;
        root.Backdrop(new Shade(Theme.Blue.Top, Theme.Purple.Bottom));
        root.Tiles("ui/pattern", Place.Whole, Color.White.WithAlpha(0.12f));

        var middle = root.Box("Middle", Place.Center(0, 90, 0, 0));
        middle.Rays(1700, Color.White.WithAlpha(0.5f));
        middle.Picture("fx/glow", Place.Center(1300, 1300), Color.White.WithAlpha(0.5f));
        middle.Picture("pictures/logo", Place.Center(900, 920));
        // The twinkles have to start by themselves when enabled, since no component here is given
        // a reference to them.
        middle.Twinkles(480, rate: 14).PlayOnEnable = true;

        root.Add(new UITweensIntro { canvasGroupSplash = splash });
        return root.Add(new UIScreenIntro());
    }
}
