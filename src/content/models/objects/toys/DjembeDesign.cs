/*
 * Turns the drum's shell and head from profiles, then dresses them with rings, ropes and diamonds
 * repeated around the upright axis. The trimmings follow the shell's outline by hand-set numbers,
 * so a change to the profile calls for new positions there too.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A goblet drum with a hide head, zigzag ropes and a painted foot.</summary>
internal sealed class DjembeDesign() : ObjectDesign(ShreddableObjectType.Djembe, Temper.Soft, Sfx.FABRIC, Sfx.WOODLOG)
{
    public override float Height => 3.1f;

    public override float Toughness => 1.15f;

    public override Vector3 Grain => new(1, 0.55f, 1);

    public override Vector3 PreviewTurn => new(-10, 0, 0);

    protected override Model Sculpt()
    {
        // The profile climbs the outside, crosses the rim from 1.08 to 0.9 and comes back down the
        // inside, which leaves the shell hollow.
        var shell = SmoothLathe((0.8, 0, 0.05), (0.44, 1.25), (0.62, 1.6), (1.05, 2), (1.08, 2.9, 0), (0.9, 2.9, 0), (0.85, 2.1),
                (0.26, 1.4), (0.62, 0, 0.05))
            .Painted(Green.Plastic, Region.Band(0.08, 0.22)).Painted(Black.Plastic, Region.Band(0.22, 0.72))
            .Painted(Red.Plastic, Region.Band(0.72, 0.86));
        var head = Lathe((0, 2.82), (1.12, 2.7), (1.11, 3.05, 0.1), (0, 3.05)).Painted(Sand.Matte, Region.Core(0.45));
        // The rope's ends meet the two rings: it starts 1.15 from the axis against a ring of 1.13,
        // and ends at about 0.57 against 0.56.
        var rope = Tube(0.035, (0, 2.72, -1.15), (0.24, 2, -0.97), (0.22, 1.45, -0.53));
        var diamond = Extrude(0.08, 0, Outline.Polygon(4, 0.2)).Turned(x: 16).At(0, 0.47, -0.665);
        return new Model(inside: Sand)
            .Add(shell, Brown.Lighter(0.08f).Plastic)
            .Add(head, Cream.Matte, inside: Cream)
            .Add(rope.Mirrored().Around(7), Yellow.Matte)
            .Add(Ring(1.13, 0.075).Flat().At(0, 2.7) + Ring(0.56, 0.08).Flat().At(0, 1.43), Red.Matte)
            .Add(diamond.Around(9), Yellow.Plastic);
    }
}
