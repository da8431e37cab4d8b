/*
 * Turns a hollow cup and adds a handle, then wraps a two-layer heart onto the front and back.
 * Cocoa fills it to about y = 2.15, and the marshmallows are centred near that level so they look
 * half sunk.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A glazed mug of cocoa with a heart on its side and marshmallows afloat.</summary>
internal sealed class MugDesign() : ObjectDesign(ShreddableObjectType.Mug, Temper.Brittle, Sfx.CERAMIC)
{
    public override float Height => 2.5f;

    public override Color? Stain => Brown;

    public override Vector3 PreviewTurn => new(-10, 12, 0);

    protected override Model Sculpt()
    {
        // The core radius of 0.97 takes in the inner wall but not the outer, and the height limit
        // of 0.28 keeps the cream off the foot, which is also narrower than 0.97.
        var cup = Lathe(
            (0, 0), (0.85, 0), (0.85, 0.1), (1.08, 0.14, 0.25), (1.1, 2.5, 0.08), (0.92, 2.5, 0.08), (0.9, 0.3, 0.2), (0, 0.3))
            .Painted(Cream.Glazed, Region.Above(2.3) | (Region.Core(0.97) & Region.Above(0.28)))
            .Painted(Yellow.Glazed, Region.Band(0.42, 0.56));
        var handle = Tube(0.16, (1.08, 1.95, 0), (1.6, 2.02, 0), (1.9, 1.5, 0), (1.65, 0.9, 0), (1.08, 0.7, 0)).Scaled(1, 1, 1.3);
        // The smaller red heart is deeper, 0.2 against 0.1, so it stands out from the cream
        // border.
        var heart = Extrude(0.1, 0.04, Outline.Heart(1.35)).Painted(Cream.Glazed)
            + Extrude(0.2, 0.06, Outline.Heart(1.05)).At(0, 0.01);
        var marshmallow = Cylinder(0.2, 0.32, round: 0.08);
        return new Model(inside: Bisque)
            .Add(cup + handle, Teal.Glazed)
            .Add(heart.Wrapped(1.09).At(0, 1.42).BothFaces(), Red.Glazed)
            .Add(Cylinder(0.93, 0.1).At(0, 2.1), Chocolate.Glazed, inside: Brown)
            .Add(marshmallow.Turned(60, 40).At(-0.3, 2.2, 0.3) + marshmallow.Turned(z: 25).At(0.05, 2.18, -0.25), White.Matte)
            .Add(marshmallow.Turned(20, 0, -70).At(0.42, 2.2, 0.35), Pink.Matte);
    }
}
