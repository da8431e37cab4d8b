namespace Tallowgate.Content;

/// <summary>A button's parts.</summary>
/// <param name="Face">Its colours, which the game may change.</param>
/// <param name="Content">The top of the button, clear of its outline and its lower edge: captions and icons go here.</param>
public sealed record ButtonView(Button Button, GradientEffect Face, RectTransform Content)
{
    public RectTransform Rect => Button.RectTransform;

    public ButtonView WithIcon(string sprite)
    {
        Content.Picture(sprite, Place.Whole);
        return this;
    }

    public ButtonView WithTerm(string term, float size = 56)
    {
        Content.Term(term, size, Place.Whole);
        return this;
    }
}

/// <summary>The game's glossy buttons.</summary>
public static class Buttons
{
    /// <summary>At least 104 units high.</summary>
    public static ButtonView Button(this Transform parent, string name, Place place, Shade shade) =>
        Build(parent.Box(name, place), "ui/button", shade, Place.Fill(20, 14, 20, 32));

    public static ButtonView RoundButton(this Transform parent, string name, Place place, Shade shade) =>
        Build(parent.Box(name, place), "ui/round", shade,
            new Place(new(0.19f, 0.25f), new(0.81f, 0.87f), Vector2.Zero, Vector2.Zero));

    /// <summary>A button that shows nothing by itself.</summary>
    public static Button TouchArea(this Transform parent, string name, Place place) =>
        parent.Box(name, place).Add(new Graphic()).Transform.Add(new Button());

    private static ButtonView Build(RectTransform rect, string art, Shade shade, Place content)
    {
        rect.Add(new Image { Sprite = Sprite.Named(art + "_face") });
        rect.Plate(art + "_trim", Place.Whole);
        return new ButtonView(rect.Add(new Button()), rect.Add(shade.AsEffect()), rect.Box("Content", content));
    }
}
