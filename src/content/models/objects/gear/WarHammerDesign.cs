/*
 * Stacks a rock, a haft and a hammer head along the y axis. The head is a block with a striking
 * face on the left and a beak on the right, each started inside the block so that no gap shows.
 * Sculpt makes these parts separately and joins them in the returned model.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A spiked war hammer with a glowing gem, its leather-bound haft planted in a rock.</summary>
internal sealed class WarHammerDesign() : ObjectDesign(ShreddableObjectType.NorseHammer, Temper.Stubborn, Sfx.METAL, Sfx.WOOD)
{
    public override float Height => 3.3f;

    public override float Toughness => 1.15f;

    public override int PieceCount => 32;

    protected override Model Sculpt()
    {
        // The prism is drawn upright and laid on its side only when added, so these bands are
        // measured along its own axis: gold at the collar, chrome at the striking end.
        var face = Prism(8, (0, 0), (0.42, 0), (0.42, 0.3), (0.68, 0.6), (0.68, 1.05), (0.54, 1.18), (0, 1.18))
            .Painted(Steel.Metal).Painted(Gold.Metal, Region.Band(0.62, 0.8)).Painted(Silver.Chrome, Region.Above(1.04));
        var beak = Extrude(0.5, 0.14, (0, 0.42), (0.7, 0.4, 0.5), (1.3, -0.45, 0.02), (0.6, -0.15, 0.3), (0, -0.4));
        var boss = Extrude(0.12, 0.04, Outline.Polygon(4, 0.46)).Painted(Gold.Metal)
            + Gem(6, (0, 0), (0.27, 0), (0.16, 0.2), (0, 0.2)).Facing().Painted(Cyan.Glowing)
            + Fittings.Stud(0.07, Gold.Metal).Grid(2, 2, 0.66, 0.76);
        var rock = Gem(7, (0, 0), (1.05, 0), (0.95, 0.3), (0.5, 0.55), (0, 0.6))
            + Gem(5, (0, 0), (0.35, 0), (0.25, 0.28), (0, 0.32)).At(0.85, 0, -0.55);
        // The haft spans y = 0.3 to 2.3, so its ends are buried in the rock, whose top is at 0.6,
        // and in the block, whose underside is at 2.175.
        return new Model()
            .Add(face.Turned(z: 90).At(-0.3, 2.75), inside: Silver)
            .Add(beak.At(0.35, 2.75), Silver.Metal)
            .Add(Box(1, 1.15, 0.95, 0.1).At(0, 2.75), Navy.Metal)
            .Add(boss.At(0, 2.75, -0.48).BothFaces())
            .Add(Cylinder(0.17, 2).At(0, 1.3), Tan.Wood, inside: Sand)
            .Add(Ring(0.16, 0.075).Turned(x: 90).Turned(z: 14).Row(6, y: 0.15).At(0, 1.25), Crimson.Rubber)
            .Add(Cone(0.2, 0.32, 0.3).At(0, 2.06) + Cone(0.3, 0.2, 0.2).At(0, 0.66)
                + Cone(0.28, 0.18, 0.16).At(0, 3.38), Gold.Metal)
            .Add(rock.Painted((middle, _) => (middle.Y > 0.4f && middle.X < 0.1f ? Green : Grey).Matte), inside: Grey);
    }
}
