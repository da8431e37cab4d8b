/*
 * Builds the case from one half shell, copied to front and back around a thin brass core. Sculpt
 * prepares the shell, clasp, corner guards, banknote and emblem at the origin, then turns, mirrors
 * and places them as the model is assembled.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A leather briefcase so full of banknotes that they poke out.</summary>
internal sealed class BriefcaseDesign() : ObjectDesign(ShreddableObjectType.Briefcase, Temper.Soft, Sfx.FABRIC, Sfx.WOOD)
{
    public override float Height => 2.7f;

    public override float Toughness => 1.15f;

    protected override Model Sculpt()
    {
        // The strips paint two straps centred on x = 0.88 and -0.88, the middle of 0.72 and 1.04,
        // which is why the clasps are placed at 0.88.
        var half = Box(3, 2, 0.46, 0.11).Painted(Chocolate.Plastic, Region.Strip(0.72, 1.04) | Region.Strip(-1.04, -0.72));
        var clasp = Panel(0.42, 0.36, 0.1, 0.06).Painted(Gold.Metal)
            + Capsule(0.04, 0.17).At(0, 0, -0.04).Painted(Chocolate.Matte);
        var guard = Box(0.4, 0.4, 0.48, 0.17).At(1.33, 0, 0.27).Row(2, y: 1.66);
        var note = Box(0.5, 0.8, 0.04, 0).Painted(Green.Matte) + Panel(0.36, 0.66, 0.06, 0.08).Painted(Mint.Matte);
        var emblem = Cylinder(0.42, 0.06).Facing().Painted(Cream.Plastic)
            + Lettering("$", 0.52, 0.1).At(0, 0, -0.03).Painted(Forest.Plastic);
        // The halves are 0.46 deep and centred 0.26 from the middle, leaving a 0.06 seam that the
        // 0.12 deep brass box bridges. The green filling stops at 0.36, short of the outer faces
        // at 0.49.
        return new Model(inside: Tan)
            .Add(half.At(0, 0, 0.26).BothFaces(), Brown.Lighter(0.06f).Plastic)
            .Add(Box(2.92, 1.92, 0.12, 0) + guard.Mirrored().BothFaces(), Brass.Metal)
            .Add(clasp.At(0.88, 0.55, -0.5).Mirrored() + emblem.At(0, -0.12, -0.49))
            .Add(Wire(0.11, 0.25, (-0.5, 1.05), (-0.5, 1.52), (0.5, 1.52), (0.5, 1.05)), Chocolate.Plastic)
            .Add(Box(0.32, 0.16, 0.34).At(0.5, 1.05).Mirrored(), Gold.Metal)
            .Add(note.Turned(z: -20).At(1.02, 1.02) + note.Turned(z: -75).At(1.42, 0.2)
                + note.Turned(z: 14).At(-1, 0.95), inside: Mint)
            .Filled(Green.Lighter(0.2f).Matte, Region.Behind(-0.36) & Region.InFront(0.36));
    }
}
