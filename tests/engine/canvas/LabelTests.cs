/*
 * Lays out labels with the engine running and inspects the resulting glyphs, line count and sizes.
 * MakeLabel gives each a rectangle and a font size of 60, which the layout may reduce to make the
 * text fit.
 */
namespace Tallowgate.Tests;

/// <summary>How text is shaped and fitted.</summary>
public sealed class LabelTests
{
    /// <summary>
    /// The first letter sets the direction of the whole line: after a Hebrew start "12.5K" moves to
    /// the left end but keeps its own order, while a line that starts with "Go" turns only the
    /// Hebrew words.
    /// </summary>
    [Theory]
    [InlineData("Level 12", "Level 12")]
    [InlineData("אבג 12.5K", "12.5K גבא")]
    [InlineData("אב +25% גד!", "!דג +25% בא")]
    [InlineData("Go אב 02:30 on", "Go 02:30 בא on")]
    [InlineData("אב Big Mug גד", "דג Big Mug בא")]
    public void Mixed_directions_are_laid_out_as_they_are_read(string text, string leftToRight) =>
        PlayerFolder.OnEngine((text, leftToRight), static (_, test) =>
        {
            var glyphs = MakeLabel(test.text, 900, 100).Layout.Glyphs;

            // Glyphs come from left to right, and each points back to its character in the text.
            Assert.Equal(test.leftToRight, string.Concat(glyphs.Select(glyph => test.text[glyph.Character])));
            // Glyph 0 is what a font shows for a character it lacks.
            Assert.DoesNotContain(glyphs, glyph => glyph.Id == 0);
        });

    [Fact]
    public void Long_text_shrinks_or_wraps_to_stay_in_its_rectangle() => PlayerFolder.OnEngine(static _ =>
    {
        var label = MakeLabel("Нажмите и удерживайте кнопку", 400, 200);
        var onOneLine = label.Layout;
        // An unchanged label hands back the same layout, while setting Wrap below must produce a
        // new one.
        Assert.Same(onOneLine, label.Layout);
        Assert.True(label.PreferredWidth > 800);
        Assert.Equal(400, label.TextSize.X, tolerance: 0.01);

        label.Wrap = true;
        Assert.Equal(3, label.Layout.LineCount);
        Assert.True(label.Layout.FontSize > 1.5f * onOneLine.FontSize);
        Assert.True(label.TextSize is { X: <= 400.01f, Y: <= 200.01f });
    });

    [Fact]
    public void A_sprite_tag_is_one_character_with_a_picture() => PlayerFolder.OnEngine(static _ =>
    {
        var label = MakeLabel("25<sprite=\"fontSprites\" index=1>", 400, 100);

        // Two digits and the tag make three, however long the tag is.
        Assert.Equal(3, label.CharacterCount);
        Assert.Same(Sprite.Find("fontSprites/1"), label.Layout.Glyphs[^1].Sprite);
        Assert.True(label.TextSize.X > MakeLabel("25", 400, 100).TextSize.X + label.FontSize);
    });

    private static Label MakeLabel(string text, float width, float height) =>
        Ui.Root().Area("Label", width, height).Add(new Label { Text = text, FontSize = 60 });
}
