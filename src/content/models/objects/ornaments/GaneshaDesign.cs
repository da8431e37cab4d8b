/*
 * Models the elephant in jade, with gold and red painted on by region, and stands it on a round
 * plinth. Sculpt shapes head, trunk, ears, tusks and eyes round the head's own centre, so a single
 * At carries them all into place. Only one side's ear, tusk, eye and legs are written, and
 * Mirrored supplies the other. The last step turns the finished model by 38 degrees.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A jade elephant in a red saddlecloth, raising its trunk for luck.</summary>
internal sealed class GaneshaDesign() : ObjectDesign(ShreddableObjectType.Ganesha, Temper.Brittle, Sfx.BRICK, Sfx.CERAMIC)
{
    public override float Height => 3.3f;
    public override Vector3 PreviewTurn => Vector3.Zero;

    protected override Model Sculpt()
    {
        var jade = Mint.Darker(0.1f).Glazed;
        // Gold is painted first and red over it, with the red region 0.12 smaller at its lower,
        // front and back limits. What shows of the gold is a hem 0.12 wide; in the other order the
        // gold would cover the red.
        var body = Ball(0.82, 0.8, 1.1)
            .Painted(Gold.Metal, Region.Above(-0.3) & Region.Behind(-0.48) & Region.InFront(0.68))
            .Painted(Red.Glazed, Region.Above(-0.18) & Region.Behind(-0.36) & Region.InFront(0.56));
        var head = Ball(0.66).Painted(Gold.Metal, Region.Spot(0, 0.6, -0.35, 0.42));
        var ear = Ball(0.5, 0.62, 0.09) + Ball(0.35, 0.46, 0.07).At(0.03, 0, -0.05).Painted(Pink.Glazed);
        var trunk = Tube(0.2, (0, -0.1, -0.45, 0.3), (0, -0.35, -0.95, 0.22), (0, 0.05, -1.35, 0.17), (0, 0.6, -1.25, 0.14),
            (0, 0.85, -1.42, 0.15));
        var tusk = Tube(0.08, (0.3, -0.32, -0.42, 0.1), (0.42, -0.52, -0.75), (0.46, -0.36, -1.05, 0.03)).Painted(Cream.Glazed);
        var eye = Ball(0.08, 0.11, 0.05).On(head, 0.33, 0.14).Painted(Black.Glazed);
        // Placed at y 0.7 with height 0.9, a leg starts at 0.25, just under the plinth's top at
        // 0.27.
        var leg = Cone(0.31, 0.27, 0.9, round: 0.08).Painted(Gold.Metal, Region.Band(-0.25, -0.13));
        return new Model(inside: Cream)
            .Add(body.At(0, 1.5, 0.25) + (leg.At(0.42, 0.7, -0.35) + leg.At(0.42, 0.7, 0.8)).Mirrored(), jade)
            .Add((head + trunk + (ear.Turned(y: -15).At(0.85, 0.05, 0.15) + tusk + eye).Mirrored()).At(0, 2, -0.75), jade)
            .Add(Tube(0.05, (0, 1.7, 1.3), (0, 1.45, 1.5), (0, 1, 1.48, 0.1)), jade)
            .Add(Ball(0.1).At(0, 2.5, -1.18), Red.Glazed)
            .Add(Cylinder(1.15, 0.27, round: 0.08).Scaled(0.8, 1, 1.1).At(0, 0.135, 0.2)
                .Painted(Gold.Metal, Region.Below(0.1)), Red.Glazed)
            .Turned(y: 38);
    }
}
