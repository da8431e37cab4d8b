/*
 * Extends Color with properties that each build a new Surface from it and a fixed set of finish
 * values.
 */
namespace Tallowgate.Content;

/// <summary>What a colour can be made of.</summary>
public static class Finishes
{
    extension(Color color)
    {
        public Surface Glazed => new(color, Gloss: 0.88f);

        public Surface Plastic => new(color, Gloss: 0.62f);

        public Surface Wood => new(color, Gloss: 0.3f);

        public Surface Rubber => new(color, Gloss: 0.2f);

        public Surface Matte => new(color, Gloss: 0.08f);

        public Surface Metal => new(color, Gloss: 0.68f, Metal: 0.75f);

        public Surface Chrome => new(color, Gloss: 0.95f, Metal: 1f);

        // The one finish that alters the colour itself, through its alpha; the others pass it on
        // unchanged.
        public Surface Glass => new(color.WithAlpha(0.55f), Gloss: 1f);

        public Surface Glowing => new(color, Gloss: 0.6f, Glow: 0.8f);
    }
}
