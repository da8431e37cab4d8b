namespace Tallowgate.Content;

/// <summary>Art on the canvas. Of these only dimmers, backdrops and cards stop the pointer.</summary>
public static class Pictures
{
    /// <summary>A sprite in its own proportions.</summary>
    public static Image Picture(this Transform parent, string sprite, Place place, Color? tint = null)
    {
        var image = parent.Plate(sprite, place, tint);
        image.KeepAspect = true;
        return image;
    }

    /// <summary>A sprite stretched to its place; one with a border keeps its corners.</summary>
    public static Image Plate(this Transform parent, string sprite, Place place, Color? tint = null) =>
        parent.Box(sprite[(sprite.IndexOf('/') + 1)..], place)
            .Add(new Image { Sprite = Sprite.Named(sprite), Color = tint ?? Color.White, TakesPointer = false });

    public static Image Tiles(this Transform parent, string sprite, Place place, Color tint)
    {
        var image = parent.Plate(sprite, place, tint);
        image.Mode = ImageMode.Tiled;
        return image;
    }

    /// <summary>The dark hollow that a number or a hint sits in.</summary>
    public static Image Well(this Transform parent, Place place) => parent.Plate("ui/well", place);

    public static Image Dimmer(this Transform parent, float alpha) =>
        parent.Box("Dimmer", Place.Whole).Add(new Image { Color = Theme.Ink.Darker(0.45f).WithAlpha(alpha) });

    /// <summary>The colours behind a whole screen.</summary>
    public static GradientEffect Backdrop(this Transform parent, Shade shade) =>
        parent.Box("Backdrop", Place.Whole).Add(new Image()).Transform.Add(shade.AsEffect());

    /// <summary>A rounded, outlined panel. Its content goes below its transform; its lowest 28 units are its edge.</summary>
    public static GradientEffect Card(this Transform parent, string name, Place place, Shade shade)
    {
        var card = parent.Box(name, place);
        card.Add(new Image { Sprite = Sprite.Named("ui/card_face") });
        card.Plate("ui/card_trim", Place.Whole);
        return card.Add(shade.AsEffect());
    }

    /// <summary>A headline on a ribbon, across the top edge of a card.</summary>
    public static Label Ribbon(this Transform card, string term, float width) =>
        card.Plate("ui/ribbon", Place.Top(0, -14, width, 180)).Transform.Term(term, 68, Place.Fill(84, 16, 84, 52));
}
