namespace Tallowgate.Engine;

/// <summary>Where each line lies across a label.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>Where the lines lie between a label's top and bottom.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}

/// <summary>
/// Outlined lettering in any of the game's scripts. The text may hold line breaks and inline sprites:
/// <c>&lt;sprite="fontSprites" index=1&gt;</c> is the sprite "fontSprites/1". It is laid out only when somebody looks.
/// </summary>
public sealed class Label : Graphic
{
    private TextLayout? layout;
    private Dictionary<int, float>? characterAlphas;

    public Label() => TakesPointer = false;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>Canvas units to the em.</summary>
    public float FontSize { get; set; } = 48f;

    /// <summary>Lets the letters get as small as <see cref="MinFontSize"/> to stay within the rectangle.</summary>
    public bool ShrinkToFit { get; set; } = true;

    public float MinFontSize { get; set; } = 12f;

    public bool Wrap { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Middle;

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>How far the outline reaches beyond the letters, in font sizes.</summary>
    public float OutlineWidth { get; set; } = 0.09f;

    public Color OutlineColor { get; set; } = Color.Hex(0x24204A);

    /// <summary>How far the shadow, in the outline's colour, lies below the letters, in font sizes.</summary>
    public float ShadowDrop { get; set; } = 0.07f;

    /// <summary>A new instance whenever the text, its settings or the rectangle's size have changed.</summary>
    public TextLayout Layout
    {
        get
        {
            var request = new TextRequest(
                Text, RectTransform.Size, FontSize, ShrinkToFit ? MathF.Min(MinFontSize, FontSize) : FontSize,
                Wrap, Alignment, VerticalAlignment, LineSpacing, OutlineWidth);
            return layout?.Request == request ? layout : layout = new TextLayout(request);
        }
    }

    /// <summary>The size of the text as it is laid out.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The width that the text would take if it neither wrapped nor shrank.</summary>
    public float PreferredWidth => Layout.PreferredWidth;

    /// <summary>An inline sprite counts as one.</summary>
    public int CharacterCount => Layout.CharacterCount;

    /// <summary>Counts the changes to the characters' alphas.</summary>
    public int AlphaVersion { get; private set; }

    public float GetCharacterAlpha(int character) => characterAlphas?.GetValueOrDefault(character, 1f) ?? 1f;

    public void SetCharacterAlpha(int character, float alpha)
    {
        if (GetCharacterAlpha(character) == alpha)
            return;

        (characterAlphas ??= [])[character] = alpha;
        AlphaVersion++;
    }
}
