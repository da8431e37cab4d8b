/*
 * Lays out the auto press, free item and gold bonus offers in the column it is given. A method
 * places a slot at an edge, fills it with pictures, bars and texts, then adds and returns a
 * component that refers to them. The initializer runs before Add, so the component arrives with
 * its fields set. Texts made empty are left for that component to fill. GoldCounter takes a
 * UIBonusButton, so the bonus has to be built before it.
 */
namespace Tallowgate.Content;

/// <summary>The three offers that appear at the edges of the game screen.</summary>
public static class SideButtons
{
    /// <summary>From the edge of the column to the middle of what stands at it.</summary>
    public const float EdgeDistance = 108;

    /// <summary>
    /// Half of this is 98, so an offer centred 108 from the edge keeps a gap of 10.
    /// </summary>
    private const float Width = 196;

    public static UIButtonAutoShred AutoPress(Transform column)
    {
        var slot = column.Group("Auto Press", Place.TopLeft(EdgeDistance, -680, Width, 270));
        var view = slot.Transform.Button("Auto Press Button", Place.Whole, Theme.Purple).Springy();
        var highlight = view.Highlight(remoteColours: false, badge: false);
        (highlight.gradientEffect.Color1, highlight.gradientEffect.Color2) = (Theme.Pink.Top, Theme.Purple.Bottom);
        var face = view.Content;
        face.Picture("icons/auto", Place.Top(0, -112, 112, 112));
        var bar = face.ProgressBar("Stock", Place.Band(0, 26, 48), Theme.Orange);
        // The caption and the current time take the same band, so they would cover each other if
        // both showed; the additional time lies on the bar instead.
        return slot.Transform.Add(new UIButtonAutoShred
        {
            rectTransformButton = slot.RectTransform, canvasGroup = slot, button = view.Button,
            buttonNotification = highlight, progressBarTime = bar.Bar, tiledImageTweener = bar.Stripes,
            textAutoShredding = face.Term("Rewards/Auto Press", 30, Place.Band(1, -34, 62)).Wrapped(),
            textTimeCurrent = face.Text("", 44, Place.Band(1, -34, 62), Theme.Gold),
            textTimeAdditional = bar.Bar.Transform.Text("", 32, Place.Fill(10, 0, 10, 0)),
        });
    }

    public static UIFreeItemShortcut FreeItem(Transform column)
    {
        var slot = column.Group("Free Item Shortcut", Place.TopRight(-EdgeDistance, -575, Width, 270));
        var view = slot.Transform.Button("Free Item Button", Place.Whole, Theme.Orange).Springy();
        var face = view.Content;
        face.Picture("fx/glow", Place.Center(0, 2, 190, 190));
        var picture = face.ItemPicture(Place.Center(0, 2, 132, 132));
        face.Picture("icons/video", Place.Right(-20, -28, 60, 60));
        face.Term("Shop/Free", 38, Place.Band(1, -26, 50));
        // Positions count from the right edge, with inward negative. The end, -108, is where the
        // slot stands now; at the start, 108, its left side is 108 - 98 = 10 past the edge, so the
        // whole button is outside the column.
        return slot.Transform.Add(new UIFreeItemShortcut
        {
            rectTransformBonusButton = slot.RectTransform, canvasGroup = slot, buttonClaimForAd = view.Button,
            imageItem = picture, textItemName = face.Text("", 28, Place.Band(0, 28, 58)).Wrapped(),
            posXEndButton = -EdgeDistance, posXStartButton = EdgeDistance,
        });
    }

    public static UIBonusButton Bonus(Transform column)
    {
        // The holder stays put and carries the component, while the group inside it can move or
        // fade and the box inside that can bump.
        var holder = column.Box("Bonus", Place.TopRight(-EdgeDistance, -325, Width, 190));
        var group = holder.Group("Badge", Place.Whole);
        var bumping = group.Transform.Box("Bump", Place.Top(0, -62, 150, 150));
        var floating = bumping.Embers(80, rate: 6);
        var button = bumping.TouchArea("Gold Bonus", Place.Whole);
        var multiplier = bumping.Sticker(Place.Center(150, 150));

        // The bar takes the right 170 of 196 units, so it starts at 26. The clock spans -6 to 62
        // and covers that end, which is why the time text starts at 64.
        var countdown = group.Transform.Group("Countdown", Place.Bottom(0, 26, Width, 52));
        var bar = countdown.Transform.ProgressBar("Time", Place.Right(-85, 0, 170, 48), Theme.Orange);
        var clock = countdown.Transform.Box("Clock", Place.Left(28, 0, 68, 68));
        var glow = clock.Picture("fx/glow", Place.Center(140, 140), Theme.Gold);
        clock.Picture("icons/clock_face", Place.Whole);
        // The end sparks hang from a box of no size on the right edge of the fill, so they go
        // where that edge goes.
        return holder.Add(new UIBonusButton
        {
            rectTransformBonusButton = group.RectTransform,
            canvasGroup = group, rectTransformBonusTweens = bumping, button = button,
            textBonus = multiplier, textTimeLeft = countdown.Transform.Text("", 32, Place.Fill(64, 0, 12, 0)),
            canvasGroupProgressBarBonus = countdown, progressBarBonus = bar.Bar, tiledImageTweener = bar.Stripes,
            imageClockGlow = glow, imageClockHand = clock.Picture("icons/clock_hand", Place.Whole),
            psFloatingSparks = floating, psShiningSparks = bumping.Twinkles(70, rate: 4),
            psClockFloatingSparks = clock.Embers(30, rate: 2),
            psProgressBarFloatingSparks = countdown.Transform.Embers(60, rate: 2),
            psProgressBarEnd = bar.Fill.Box("End", Place.Right(0, 0, 0, 0)).Twinkles(12, rate: 4),
        });
    }
}
