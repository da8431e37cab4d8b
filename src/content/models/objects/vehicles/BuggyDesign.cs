/*
 * Builds the buggy facing negative z, mirrors the parts that come in pairs, and turns the finished
 * model by 48 degrees. The tub and cage are drawn in side view and swung round so that their x
 * runs along the car. That last turn has to stay at the end, since the positions before it are
 * given for the straight car.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A dune buggy with knobbly tyres, a roll cage, a wing and a row of roof lamps.</summary>
internal sealed class BuggyDesign() : ObjectDesign(ShreddableObjectType.Buggy, Temper.Crunchy, Sfx.PLASTIC, Sfx.METAL)
{
    public override float Height => 2.2f;

    public override int PieceCount => 44;

    public override bool Nests => true;

    public override Vector3 PreviewTurn => Vector3.Zero;

    protected override Model Sculpt()
    {
        var tyre = Lathe(16, (0, -0.22), (0.5, -0.22, 0.06), (0.5, 0.22, 0.06), (0, 0.22))
            + Box(0.16, 0.42, 0.1, 0).At(0, 0, -0.51).Around(10);
        // The hub lies on one face of the tyre alone. Laid sideways it points to positive x, and
        // mirroring makes the other wheels face outwards too.
        var hub = Lathe(12, (0, 0.2), (0.3, 0.2, 0), (0.27, 0.27, 0), (0.1, 0.24, 0), (0, 0.32));
        var wheel = (tyre.Painted(Charcoal.Rubber) + hub.Painted(Yellow.Plastic)).Sideways();
        // The white strip is painted after the turn, so its limits are measured across the car and
        // it runs from nose to tail.
        var tub = Extrude(1.3, 0.14, (-1.45, 0.55), (1.2, 0.55), (1.3, 1.3), (0.7, 1.3), (0.5, 1.05), (-0.3, 1.05),
            (-0.45, 1.3), (-1.45, 1.02, 0.2))
            .Turned(y: -90).Painted(White.Plastic, Region.Strip(-0.16, 0.16));
        var cage = Wire(0.06, 0.2, (-0.5, 1.2), (-0.15, 2.05), (0.65, 2.05), (1.1, 1.25)).Turned(y: -90).At(0.54, 0);
        var lamp = Cone(0.08, 0.14, 0.14).Painted(Silver.Metal) + Ball(0.12, 0.05, 0.12).At(0, 0.07).Painted(Lemon.Glowing);
        // A wheel's height equals its radius with knobs, so it touches y = 0: 0.51 + 0.05 = 0.56
        // in front, and 1.2 times that, about 0.67, behind.
        return new Model()
            .Add(tub, Orange.Plastic)
            .Add((wheel.At(0.9, 0.56, -0.9) + wheel.Scaled(1.2).At(0.95, 0.67, 0.85)).Mirrored())
            .Add(cage.Mirrored() + Limb(0.06, (-0.54, 2.05, 0), (0.54, 2.05, 0)).Row(2, z: 0.55).At(0, 0, 0.27), Blue.Plastic)
            .Add(lamp.Facing().Row(3, x: 0.34).At(0, 2.2, -0.02) + lamp.Scaled(1.3).Facing().At(0.42, 0.92, -1.46).Mirrored())
            .Add(Box(0.6, 0.75, 0.2, 0.09).Turned(x: 12).At(0, 1.38, 0.48)
                + Ring(0.2, 0.04).Turned(x: 30).At(0, 1.42, -0.28), Charcoal.Rubber)
            .Add(Box(1.7, 0.08, 0.45).Turned(x: -14).At(0, 1.8, 1.35)
                + Box(0.07, 0.55, 0.2).At(0.4, 1.52, 1.25).Mirrored(), Blue.Plastic)
            .Add(Limb(0.08, (-0.6, 0.58, -1.55), (0.6, 0.58, -1.55)), Silver.Chrome)
            .Turned(y: 48);
    }
}
