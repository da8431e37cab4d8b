/*
 * Builds the phone around the origin with its screen toward negative Z, leans it back and then
 * adds the dock. The front is a stack of thin layers, each a little nearer the viewer than the
 * last, from the glass at -0.14 to the icons at -0.19. Reordering or flattening these depths would
 * hide one layer in another.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A smartphone leaning in its dock, its screen full of bright icons.</summary>
internal sealed class MobilePhoneDesign() : ObjectDesign(ShreddableObjectType.MobilePhone, Temper.Crunchy, Sfx.PHONE, Sfx.GLASS)
{
    public override float Height => 3.2f;

    protected override Model Sculpt()
    {
        Color[] apps = [Green, Orange, White, Red, Yellow, Cyan, Pink, Lime, Amber];
        Corner[][] signs = [Outline.Circle(0.09), Outline.Star(5, 0.13, 0.06), Outline.Heart(0.22), Outline.Polygon(4, 0.13)];
        // Nine icons fill three columns and three rows, so apps needs at least nine colours, while
        // the four signs repeat. The white icon gets a red sign, since a white one would not show.
        var icons = Many(9, i => (Panel(0.35, 0.35, 0.05, 0.1).Painted(apps[i].Plastic with { Glow = 0.35f })
            + Extrude(0.04, 0, signs[i % 4]).At(0, 0, -0.02).Painted((apps[i] == White ? Red : White).Glowing))
            .At(i % 3 * 0.46 - 0.46, 0.3 - i / 3 * 0.48));
        // The paint changes over on the slanting line Y = 0.25 + 0.6 × X; the rest of the screen
        // takes the blue given to Add.
        var screen = Panel(1.48, 2.8, 0.04, 0.18).Painted(Purple.Darker(0.3f).Glowing, Region.Where(p => p.Y - 0.25 - p.X * 0.6));
        var lens = Cylinder(0.13, 0.08).Painted(Silver.Chrome) + Ball(0.09, 0.06, 0.09).Painted(Navy.Glazed);
        // The dock comes after Turned and stays level, and its back rest repeats the 10 degrees to
        // lie along the phone.
        return new Model(inside: Forest)
            .Add(Extrude(0.3, 0.1, Outline.Rectangle(1.75, 3.1, 0.32)), Coral.Plastic)
            .Add(Panel(1.6, 2.94, 0.05, 0.24).At(0, 0, -0.14) + Box(0.42, 0.11, 0.04).At(0, 1.28, -0.18), Black.Glazed)
            .Add(screen.At(0, 0, -0.16), Blue.Darker(0.2f).Glowing)
            .Add(icons.At(0, 0, -0.19))
            .Add(Lettering("12:30", 0.28).At(0, 0.86, -0.18), White.Glowing)
            .Add(Capsule(0.05, 0.45).At(0.88, 0.6) + Capsule(0.05, 0.28).Row(2, y: 0.36).At(-0.88, 0.7), Silver.Metal)
            .Add(Panel(0.45, 0.8, 0.1).At(0.45, 0.95, 0.16)
                + lens.Turned(x: 90).Row(2, y: 0.36).At(0.45, 0.95, 0.22), Charcoal.Plastic)
            .Turned(x: 10)
            .Add(Box(1.95, 0.3, 1.15, 0.14).At(0, -1.55, -0.05)
                + Box(1.2, 1.1, 0.2, 0.1).Turned(x: 10).At(0, -1, 0.08), White.Plastic, inside: Silver);
    }
}
