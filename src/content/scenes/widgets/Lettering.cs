namespace Tallowgate.Content;

/// <summary>Text on the canvas. All of it shrinks to stay within its place.</summary>
public static class Lettering
{
    /// <summary>Bold outlined letters for what the game fills in, or what is the same in every language.</summary>
    public static Label Text(this Transform parent, string text, float size, Place place, Color? color = null) =>
        parent.Box("Text", place)
            .Add(new Label { Text = text, FontSize = size, Color = color ?? Color.White, OutlineColor = Theme.Ink });

    /// <summary>A localization term, following the player's language.</summary>
    public static Label Term(this Transform parent, string term, float size, Place place, Color? color = null)
    {
        var label = parent.Text("", size, place, color);
        label.SceneObject.Name = term[(term.IndexOf('/') + 1)..];
        label.SceneObject.Add(new LocalizedLabel { Term = term });
        return label;
    }

    /// <summary>The lit letters of a machine's display, in the 3D scene. The scale takes canvas units to the parent's.</summary>
    public static Label Sign(this Transform parent, string text, float size, Vector2 area, Vector3 position, float scale)
    {
        var sign = SceneObject.CreateRect("Readout", parent);
        sign.Add(new Canvas { InWorld = true });
        sign.RectTransform.SizeDelta = area;
        (sign.Transform.LocalScale, sign.Transform.LocalPosition) = (new Vector3(scale), position);
        var label = sign.Transform.Text(text, size, Place.Whole, Palette.Lime.Lighter(0.25f));
        (label.OutlineWidth, label.ShadowDrop) = (0, 0);
        return label;
    }

    /// <summary>Lets the game fill in the term's parameters.</summary>
    public static LocalizationParameters WithParameters(this Label label) => label.SceneObject.Add(new LocalizationParameters());

    public static Label Wrapped(this Label label)
    {
        (label.Wrap, label.LineSpacing) = (true, 1.1f);
        return label;
    }

    /// <summary>Dark, wrapped and without an outline: for sentences on paper.</summary>
    public static Label AsProse(this Label label)
    {
        (label.Color, label.OutlineWidth, label.ShadowDrop, label.Wrap) = (Theme.Prose, 0, 0, true);
        return label;
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }
}
