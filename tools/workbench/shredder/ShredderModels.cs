/*
 * Draws the shredder's still and turning parts as models, from one set of shared measurements. Y
 * is height, x runs across the mouth, and negative z points to the feed table and the viewer.
 * Housing, Stand and Floor are placed ready for use, while Knife and Axle are drawn about their
 * own centre for the caller to place. ShredderMachine builds its colliders from the same
 * constants, so a new value here also changes what objects bump into.
 */
using Tallowgate.Content;
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Workbench;

/// <summary>
/// The parts of the shredder, ten times their size in the world, about the point between its axles. It stands on tall legs,
/// so that what falls out of it can be seen below the feed table.
/// </summary>
internal static class ShredderModels
{
    public const float MouthWidth = 7f, MouthDepth = 6f, Wall = 0.7f;
    public const float RimHeight = 2f, Underside = -1.7f, FloorHeight = -9.8f, TableLength = 6f, TableWidth = 6f;
    /// <summary>
    /// Axles 1.2 either side of the middle are 2.4 apart, less than two knife radii (3.5), so the
    /// knives of one reach between those of the other. The gear radii in Axle depend on this
    /// distance too.
    /// </summary>
    public const float AxleOffset = 1.2f, KnifeRadius = 1.75f, KnifeThickness = 0.5f;
    public const int Teeth = 5;

    /// <summary>
    /// The middle of the wall's thickness, not its face: the side wall runs from 3.5 to 4.2, so
    /// Side is 3.85, and Back is 3.35 in the same way.
    /// </summary>
    private const float Side = (MouthWidth + Wall) / 2, Back = (MouthDepth + Wall) / 2;
    private const float TableMiddle = -MouthDepth / 2 - TableLength / 2;

    /// <summary>The middle of the display's glass.</summary>
    public static Vector3 Readout => new(0, 5.1f, Back - 0.62f);

    /// <summary>The ground tips of a knife's hooks.</summary>
    private static Region Edge => !Region.Spot(0, 0, 0, 1.5);

    private static Shape Bolt => Prism(6, (0, 0), (0.2, 0), (0.2, 0.1), (0.14, 0.15), (0, 0.15)).Painted(Silver.Metal);

    public static Model Housing()
    {
        // The 0.5 leaves room for the striped band: the teal part ends at 1.5, and the band, from
        // about 1.45 to 2, overlaps it slightly and finishes the rim.
        const float width = MouthWidth + 2 * Wall, depth = MouthDepth + 2 * Wall, height = RimHeight - Underside - 0.5f;
        var hazard = Region.Stripes(0.55, x: 1, y: 1, z: 1);

        // A cheek is drawn as seen from the right, with x for depth.
        var cheek = Extrude(Wall, 0.14, (-2.6, RimHeight - 0.1), (Back, RimHeight - 0.1), (Back, 4.6, 0.3), (0.6, 4.2, 1.2));
        // The display is layered by depth: the black glass sits 0.04 nearer the viewer than its
        // silver frame, and Readout lies in front of both, so the text is not buried.
        return new Model()
            .Add(Collar(width, depth, height).At(0, Underside + height / 2), Teal.Plastic)
            .Add(Collar(width + 0.3, depth + 0.3, 0.55).Painted(Yellow.Plastic).Painted(Charcoal.Plastic, hazard)
                .At(0, RimHeight - 0.28))
            .Add(Collar(width + 0.3, depth + 0.3, 0.4).At(0, Underside), Navy.Plastic)
            .Add(cheek.Turned(y: -90).At(Side, 0).Mirrored(), Teal.Plastic)
            .Add(Box(width, 4.8, Wall + 0.2, round: 0.35).At(0, 4.3, Back), Teal.Plastic)
            .Add(Panel(6.4, 2, 0.3, round: 0.45).At(0, Readout.Y, Readout.Z + 0.22), Silver.Metal)
            .Add(Panel(6, 1.6, 0.3, round: 0.3).At(0, Readout.Y, Readout.Z + 0.18), Black.Plastic)
            .Add(Panel(0.3, 1.1, 0.1, round: 0.15).Turned(z: -14).Row(9, x: 0.65).At(0, 3.1, Back - 0.45), Navy.Plastic)
            .Add(Bolt.Facing().Row(2, y: 1.6).At(3.55, 0, -depth / 2).Mirrored())
            .Add(Cylinder(0.75, 0.3, round: 0.1).At(0, 6.8, Back), Slate.Metal)
            .Add(SmoothLathe((0, 0, 0), (0.55, 0, 0), (0.55, 1), (0, 1)).At(0, 6.9, Back), Orange.Glowing);
    }

    public static Model Stand()
    {
        // Leg and foot are painted before they are joined, as they differ in material. Mirroring
        // left to right and then front to back makes four of them, splayed outwards towards the
        // floor.
        var leg = Limb(0.36, (Side - 0.2, Underside, Back - 0.2), (Side + 0.5, FloorHeight + 0.3, Back + 0.4))
            .Painted(Silver.Metal)
            + Cone(0.85, 0.6, 0.5, round: 0.12).At(Side + 0.5, FloorHeight + 0.25, Back + 0.4).Painted(Navy.Plastic);
        var rail = Box(0.4, 0.7, TableLength - 0.6, round: 0.15).At(TableWidth / 2, RimHeight - 0.25, TableMiddle - 0.4);
        var strut = Limb(0.16, (TableWidth / 2, RimHeight - 0.4, TableMiddle - 1), (TableWidth / 2, Underside + 0.5, -Back));
        // The rollers' centres lie one radius, 0.26, below the rim, so their tops are level with
        // the table's collider and objects appear to rest on them.
        return new Model()
            .Add(leg.Mirrored().BothFaces())
            .Add(rail.Mirrored(), Orange.Plastic)
            .Add(strut.Mirrored(), Silver.Metal)
            .Add(Cylinder(0.26, TableWidth).Sideways().Row(7, z: 0.74).At(0, RimHeight - 0.26, TableMiddle - 0.45), Grey.Metal)
            .Add(Collar(MouthWidth + 1, MouthDepth + 1, 1.1).At(0, FloorHeight + 0.55), Orange.Plastic)
            .Add(Box(MouthWidth + 0.4, 0.4, MouthDepth + 0.4).At(0, FloorHeight), Cream.Plastic);
    }

    /// <summary>
    /// The upper disc ends exactly at FloorHeight, where the ground collider's top is; the wider
    /// one below shows as a lower border.
    /// </summary>
    public static Model Floor() => new Model()
        .Add(Lathe(64, (0, -0.9), (8, -0.9, 0.3), (8, -0.1, 0.2), (0, -0.1)).At(0, FloorHeight), Purple.Lighter(0.25f).Plastic)
        .Add(Lathe(64, (0, -0.2), (7.4, -0.2), (7.4, 0, 0.05), (0, 0)).At(0, FloorHeight), Color.Hex(0xCFCBEA).Rubber);

    /// <summary>It faces the viewer, and its hooks bite when it turns clockwise.</summary>
    public static Model Knife()
    {
        // Five teeth, 72 degrees apart. Each goes from its root at +4 degrees back to a tip at -4,
        // which makes the overhanging hook, then slopes down through +22 and +48 to the next root
        // at 76. The order of the corners is the outline, so it must be kept.
        var hooks = Enumerable.Range(0, Teeth).Select(tooth => 360f * tooth / Teeth).SelectMany(angle => (Corner[])
            [Polar(1.15f, angle + 4), Polar(KnifeRadius, angle - 4), Polar(1.6f, angle + 22), Polar(1.25f, angle + 48)]);
        return new Model().Add(Extrude(KnifeThickness, 0.05, [.. hooks]).Painted(Steel.Metal).Painted(Silver.Chrome, Edge));
    }

    /// <summary>An axle along the line of sight, with a gear on each end that meshes with the other axle's.</summary>
    public static Model Axle()
    {
        const int cogs = 10;
        // Ten cogs, 36 degrees apart. A tip is 10 degrees wide and the gap at the root 14, so a
        // cog fits in. Tip and root radius, 1.38 and 1.02, add up to the 2.4 between the axles;
        // change them together.
        var outline = Enumerable.Range(0, cogs).Select(cog => 360f * cog / cogs).SelectMany(angle => (Corner[])
            [Polar(1.02f, angle - 2), Polar(1.38f, angle + 4), Polar(1.38f, angle + 14), Polar(1.02f, angle + 20)]);
        var gear = Extrude(0.5, 0.06, [.. outline]).Painted(Gold.Metal)
            + Cylinder(0.5, 0.7, round: 0.08).Facing().Painted(Red.Plastic)
            + Bolt.Facing().At(0, 0, -0.35);
        return new Model().Add(Cylinder(0.62, MouthWidth + 1).Facing(), Charcoal.Metal)
            .Add(gear.At(0, 0, -Side - 0.8).BothFaces());
    }

    /// <summary>A level band around the mouth.</summary>
    private static Shape Collar(double width, double depth, double height) =>
        Extrude(height, 0.1, Outline.Rectangle(width, depth, 0.7), [Outline.Rectangle(MouthWidth, MouthDepth, 0.2)]).Flat();

    private static Corner Polar(float radius, float degrees)
    {
        // Zero degrees points along x and angles grow towards y, so Polar(1, 90) is about (0, 1).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return (radius * cos, radius * sin);
    }
}
