/*
 * Builds a whole melon at the origin and a cut slice in front of it, toward negative Z. The slice
 * is shaped around its own tip, so that rind and pips can be set out by distance from that point,
 * and is turned and moved into place only when it joins the model.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A striped melon with a curly stalk, and a slice leaning on it to show what is within.</summary>
internal sealed class WatermelonDesign() : ObjectDesign(ShreddableObjectType.Watermelon, Temper.Soft, Sfx.PINEAPPLE)
{
    public override int PieceCount => 26;

    public override Color? Stain => Red;

    protected override Model Sculpt()
    {
        // The twist about Y leaves a round ball's outline alone and shows only in the stripes, so
        // they are painted first. It swings at most 0.06 radians each way, one wave for every 0.7
        // of height.
        var melon = Ball(1.4, sides: 36)
            .Painted(Forest.Darker(0.15f).Glazed, Region.Wedges(9))
            .Deformed(p => Vector3.Transform(p, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.06f * MathF.Sin(p.Y * 9))));
        // The tip at (0, 0.55) is the centre of both spots: flesh reaches 1.08 from it, cream runs
        // on to 1.18, and green lies beyond.
        var wedge = Extrude(0.3, 0.05, (0, 0.55, 0.08), (-0.72, -0.55, 0.06), (0, -0.95, 0.8), (0.72, -0.55, 0.06))
            .Painted(Cream.Glazed, !Region.Spot(0, 0.55, 0, 1.08))
            .Painted(Green.Glazed, !Region.Spot(0, 0.55, 0, 1.18));
        var pip = Ball(0.045, 0.08, 0.03).Painted(Black.Glazed);
        // Each pip hangs 0.85 or 0.55 below the origin, swings by -22 to 22 degrees, and only then
        // rises by 0.55, so the swing is about the slice's tip.
        var slice = wedge + Many(5, i => pip.At(0, i % 2 == 0 ? -0.85 : -0.55, -0.15).Turned(z: (i - 2) * 11).At(0, 0.55));
        return new Model(inside: Lemon.Lighter(0.4f))
            .Add(melon, Green.Lighter(0.1f).Glazed)
            .Add(Tube(0.07, (0, 1.35, 0, 0.12), (0.05, 1.55, 0), (0.3, 1.6, 0), (0.42, 1.48, -0.1, 0.05)), Olive.Wood)
            .Add(slice.Turned(x: 8, y: -22).At(0.85, -0.65, -1.25), Red.Lighter(0.12f).Glazed, inside: Red)
            .Filled(Red.Lighter(0.1f).Plastic, Region.Spot(0, 0, 0, 1.22))
            .Seeded(Ball(1, sides: 4).Scaled(0.06, 0.1, 0.03).Painted(Black.Glazed));
    }
}
