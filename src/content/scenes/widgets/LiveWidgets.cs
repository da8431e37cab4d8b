using BramblyUi;

namespace Tallowgate.Content;

/// <summary>A progress bar's parts.</summary>
/// <param name="Fill">The filled part; its right edge is the bar's moving end.</param>
public sealed record BarView(UIProgressBar Bar, UITiledImageTweener Stripes, RectTransform Fill);

/// <summary>The widgets that move by themselves.</summary>
public static class LiveWidgets
{
    /// <summary>Makes the button swell and click when it is pressed.</summary>
    public static ButtonView Springy(this ButtonView view)
    {
        view.Rect.Add(new UIButtonScale());
        return view;
    }

    /// <summary>A shimmer over the button's face, and a badge on its corner, for when it wants attention.</summary>
    public static UIButtonNotification Highlight(this ButtonView view, bool remoteColours = false, bool badge = false)
    {
        var shimmer = view.Rect.Box("Shimmer", Place.Whole);
        shimmer.Add(new Image { Sprite = view.Button.Require<Image>().Sprite, TakesPointer = false });
        shimmer.SiblingIndex = 0;
        var highlight = new UIButtonNotification
        {
            gradientEffect = shimmer.Add(Theme.Orange.AsEffect()),
            useGradientColorFromRemoteParameter = remoteColours,
        };

        if (badge)
        {
            var corner = view.Rect.Group("Badge", Place.TopRight(-14, -12, 66, 66));
            highlight.containerIndicator = corner.SceneObject;
            highlight.canvasGroupIndicator = corner;
            highlight.containerIndicatorTweenTarget = corner.Transform;
            highlight.containerIndicatorTweenTargetLoop = corner.Transform.Picture("ui/badge", Place.Whole).Transform;
        }

        return view.Rect.Add(highlight);
    }

    /// <summary>A striped bar with round ends, of any height.</summary>
    public static BarView ProgressBar(this Transform parent, string name, Place place, Shade shade)
    {
        var bar = parent.Box(name, place);
        var scale = place.SizeDelta.Y / 56;
        bar.Plate("ui/bar_track", Place.Whole).SliceScale = scale;

        // The fill is cut to shape, so that it stays round when it is narrower than its own ends.
        var groove = bar.Box("Groove", Place.Fill(8 * scale));
        var fill = groove.Box("Fill", Place.Whole);
        fill.Add(new Mask { CornerRadius = 20 * scale });
        fill.Box("Colour", Place.Whole).Add(new Image { TakesPointer = false }).Transform.Add(shade.AsEffect());
        var stripes = fill.Tiles("ui/stripes", Place.Whole, Color.White.WithAlpha(0.25f));
        stripes.SliceScale = scale;

        var slider = bar.Add(new Slider { Fill = fill, Interactable = false });
        var scroll = bar.Add(new UITiledImageTweener { rtTile = stripes.RectTransform });
        return new BarView(bar.Add(new UIProgressBar { slider = slider }), scroll, fill);
    }

    /// <summary>A turning sunburst, to stand behind a prize.</summary>
    public static Image Rays(this Transform parent, float size, Color colour)
    {
        var rays = parent.Picture("fx/rays", Place.Center(size, size), colour);
        rays.Transform.Add(new RaysAnimation { animationTime = 14 });
        return rays;
    }
}
