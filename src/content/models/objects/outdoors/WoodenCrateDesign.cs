/*
 * Makes one planked, framed and braced wall, then repeats it to form the crate round a dark inner
 * box. Sculpt builds the wall about its centre and pushes it out to z -1.1, so that Around(4) can
 * swing it to the four sides. Parts within the wall are layered by small steps in z, which keep
 * frame, brace and corner plates in front of the planks.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A braced and nailed shipping crate, packed with straw.</summary>
internal sealed class WoodenCrateDesign() : ObjectDesign(ShreddableObjectType.WoodenBox, Temper.Crunchy, Sfx.WOOD, Sfx.WOODLOG)
{
    public override float Height => 2.5f;

    public override int PieceCount => 32;

    public override Vector3 Grain => new(0.5f, 1, 0.5f);

    public override Vector3 PreviewTurn => new(-4, 30, 0);

    protected override Model Sculpt()
    {
        // The shade i * 3 % 5 / 5 runs 0, 0.6, 0.2, 0.8, 0.4, so the planks don't fade evenly from
        // one side to the other. They are 0.42 high at steps of 0.45, leaving gaps of 0.03.
        var planks = Many(5, i => Box(2.2, 0.42, 0.14, 0).At(0, (i - 2) * 0.45)
            .Painted(Color.Lerp(Tan, Sand, i * 3 % 5 / 5f).Wood));
        var beam = Brown.Lighter(0.15f).Wood;
        // The uprights are 1.84 long, which is the rails' spacing of 2.16 less their height of
        // 0.32, so they fit exactly between.
        var frame = (Box(2.4, 0.32, 0.14, 0).Row(2, y: 2.16) + Box(0.32, 1.84, 0.13, 0).Row(2, x: 2.16)).At(0, 0, -0.12);
        var nail = Ball(0.07, sides: 6).At(0, 0, -0.01).Painted(Silver.Chrome);
        var corners = (Box(0.42, 0.42, 0.06, 0).Painted(Steel.Metal) + nail)
            .Grid(2, 2, 2.12, 2.12).At(0, 0, -0.2);
        var brace = Box(2.75, 0.3, 0.12, 0.03).Turned(z: 45).At(0, 0, -0.11).Painted(beam);
        var wall = (planks + frame.Painted(beam) + brace + corners).At(0, 0, -1.1);
        var label = (Panel(1.75, 0.5, 0.06, 0.05).Painted(Red.Plastic) + Lettering("FRAGILE", 0.22, 0.12).At(0, 0, -0.03))
            .Turned(z: -10).At(0, 0, -1.3);
        // The second diagonal goes on the two sides without a label. It lies at 1.22 against the
        // first brace's 1.21, so their faces don't coincide where they cross.
        var crossBrace = brace.Turned(z: 90).At(0, 0, -1.11).Turned(y: 90).Around(2);
        return new Model(inside: Sand.Lighter(0.3f))
            .Add(wall.Around(4) + wall.Flat() + crossBrace)
            .Add(label.Around(2), White.Plastic)
            .Add(Box(2.1, 2.3, 2.1, 0).At(0, -0.08), Chocolate.Matte, inside: Yellow.Lighter(0.3f));
    }
}
