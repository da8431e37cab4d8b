/*
 * Models an upright key from overlapping solids that Sculpt shapes around their own origins, then
 * lifts into place with their materials. The bow and ruby share the centre (0, 2.5), so moving one
 * means moving the other.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>An ornate golden key with a ruby in its bow, upright on a velvet cushion.</summary>
internal sealed class KeyDesign()
    : ObjectDesign(ProjectConstants.keyId, "Key", Temper.Stubborn, [Sfx.METAL, Sfx.GOLDBAR])
{
    public override float Height => 3.3f;

    public override int PieceCount => 26;

    public override float Toughness => 0.8f;

    protected override Model Sculpt()
    {
        var gold = Gold.Metal with { Glow = 0.15f };
        // The three small rings sit at -80, 0 and 80 degrees, so they crown the top of the bow and
        // leave its underside to the shaft.
        var bow = Ring(0.5, 0.15) + Many(3, i => Ring(0.24, 0.11).At(0, 0.72).Turned(z: i * 80 - 80));
        // The outline steps in from 0.8 to 0.52 between heights 0.26 and 0.44, which cuts the
        // notch between two teeth.
        var bit = Extrude(0.22, 0.05, (0, 0), (0.8, 0), (0.8, 0.26), (0.52, 0.26), (0.52, 0.44), (0.8, 0.44), (0.8, 0.7),
            (0, 0.7));
        var ruby = Gem(8, (0, -0.24), (0.24, -0.24), (0.42, 0), (0.24, 0.24), (0, 0.24)).Facing();
        return new Model()
            .Add(bow.At(0, 2.5) + Limb(0.17, (0, 0.3, 0), (0, 1.95, 0)) + bit.At(0, 0.58), gold)
            .Add(Ring(0.19, 0.08).Flat().Row(2, y: 0.2).At(0, 1.7), Amber.Metal)
            .Add(ruby.At(0, 2.5), Red.Glazed with { Glow = 0.35f })
            .Add(Box(1.8, 0.44, 1.5, 0.22).At(0, 0.22), Purple.Rubber)
            .Add(Ball(0.13).At(0.84, 0.22, 0.69).Mirrored().BothFaces(), gold);
    }
}
