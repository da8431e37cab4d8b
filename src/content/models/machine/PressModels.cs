/*
 * Builds the press as separate models, so that the moving ones can be placed on their own. Floor,
 * Frame, Anvil and Die are already at their world heights, which come from the shared constants.
 * Head, HazardBand and Collar share coordinates in which the pressing face is at y = 0, so they
 * must be moved together. Needle and Ram have origins of their own, at the pin and at the lower
 * end.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>
/// The parts of the press, in world units. Its frame stands behind the anvil and reaches over it, so that the belt can pass
/// and nothing hides the object.
/// </summary>
internal static class PressModels
{
    public const float FloorHeight = -0.4f;
    public const float FloorRadius = 5.7f;
    public const float AnvilHeight = 1.3f;
    public const float AnvilWidth = 4.7f;
    /// <summary>
    /// Radius at the plate's top edge; its foot is 0.1 wider. It is larger than HeadRadius, so a
    /// rim of 0.35 stays clear around the head.
    /// </summary>
    public const float DieRadius = 2.1f;
    public const float HeadRadius = 1.75f;
    public const float HeadThickness = 1f;
    public const float CrownHeight = 8f;
    /// <summary>
    /// How far the middle of each side plate is from the centre. The plates are 0.7 thick, so they
    /// span 2.1 to 2.8.
    /// </summary>
    public const float ColumnX = 2.45f;

    /// <summary>The middle of the readout's glass.</summary>
    public static Vector3 Readout => new(0, 0.52f, -2.53f);

    /// <summary>The pin that the pressure gauge's needle turns on.</summary>
    public static Vector3 GaugePin => new(0, CrownHeight + 0.62f, -1.8f);

    private static Surface Enamel => Blue.Plastic;

    /// <summary>
    /// Stands on y = 0 with its top up, so it is laid over with Facing or Sideways before it goes
    /// on a wall. It brings its own paint.
    /// </summary>
    private static Shape Bolt => Prism(6, (0, 0), (0.13, 0), (0.13, 0.06), (0.09, 0.09), (0, 0.09)).Painted(Silver.Metal);

    /// <summary>The top comes first, so that what it hides of the base is never shaded.</summary>
    public static Model Floor() => new Model()
        .Add(Lathe(64, (0, -0.2), (FloorRadius - 0.45, -0.2), (FloorRadius - 0.45, 0, 0.05), (0, 0)).At(0, FloorHeight),
            Color.Hex(0xCFCBEA).Rubber)
        .Add(Lathe(64, (0, -0.6), (FloorRadius, -0.6, 0.2), (FloorRadius, -0.06, 0.1), (FloorRadius - 0.5, -0.06), (0, -0.06))
            .Painted(Purple.Lighter(0.25f).Plastic).At(0, FloorHeight));

    public static Model Frame()
    {
        // A side plate is drawn as seen from the right, with x for depth.
        var plate = Extrude(0.7, 0.12,
            (0.2, FloorHeight), (3.9, FloorHeight), (3.5, 1.4, 0.5), (3.5, CrownHeight + 1.3, 1.3),
            (-1.3, CrownHeight + 1.3, 0.3),
            (-1.3, CrownHeight, 0.2), (0.9, CrownHeight), (2.2, CrownHeight - 1.2, 0.6), (2.2, 1.1, 0.3), (0.2, 0.9, 0.3));
        var trim = Panel(0.26, 4.4, 0.08).At(0, 4.1, 2.19).Painted(Sky.Plastic);
        var bolts = Bolt.Sideways().Row(4, y: 1.5).At(0.34, 4.2, 2.85)
            + Bolt.Sideways().Row(3, z: 1.5).At(0.34, CrownHeight + 0.65, 0.8);
        // The turn sends the drawing's x to z, so 3.9 ends up at the back and -1.3 reaches out
        // over the anvil. Trim and bolts are placed relative to the plate's middle, so they join
        // it before the move to ColumnX, and mirroring last puts the bolts on both outer sides.
        var side = (plate.Turned(y: -90) + trim + bolts).At(ColumnX, 0).Mirrored();
        // As wide as the distance between the plates' middles, so each end is buried 0.35 deep in
        // a plate.
        var crown = Box(2 * ColumnX, 1.5, 3.2, round: 0.22).At(0, CrownHeight + 0.62);
        var vents = Panel(0.16, 0.72, 0.08, round: 0.08).Turned(z: -14).Row(4, x: 0.3)
            .At(1.48, CrownHeight + 0.62, -1.6).Mirrored();
        // Both ends are sunk into other parts, which hides the tips: the first is 0.82 from the
        // axis, inside the housing of radius 0.95, and the last is just under the crown's top.
        var hose = Tube(0.13, (0.8, CrownHeight + 1.8, 0.2), (1.6, CrownHeight + 2.05, 0.5), (2, CrownHeight + 1.3, 1))
            .Mirrored();
        return new Model()
            .Add(side + crown, Enamel)
            .Add(vents.BothFaces(), Navy.Plastic)
            .Add(Lathe((0, 0), (1.2, 0), (1.2, 0.18, 0.05), (0.95, 0.2), (0.95, 0.75, 0.2), (0, 0.8)).At(0, CrownHeight + 1.3),
                Orange.Plastic)
            .Add(hose, Charcoal.Rubber)
            .Add(Cone(0.9, 1.05, 0.4, round: 0.06).At(0, CrownHeight - 0.2), Slate.Metal)
            .Add(Gauge().At(0, GaugePin.Y, -1.66));
    }

    public static Model Needle() => new Model()
        .Add(Extrude(0.04, 0.01, (-0.06, -0.14), (0.06, -0.14), (0.015, 0.5), (-0.015, 0.5)), Red.Plastic)
        .Add(Cylinder(0.09, 0.1).Facing(), Charcoal.Plastic);

    public static Model Anvil()
    {
        const float height = AnvilHeight - FloorHeight;
        // The box is centred on its own middle, so it is raised by half its height: 1.7 high
        // around y = 0.45 spans -0.4 to 1.3.
        var body = Box(AnvilWidth, height, AnvilWidth, round: 0.22).At(0, FloorHeight + height / 2);
        var foot = Box(AnvilWidth + 0.5, 0.34, AnvilWidth + 0.5, round: 0.12).At(0, FloorHeight + 0.1);
        // Two bolts, mirrored, make four on the front. Around(4) below repeats them on the other
        // sides, which fits only because the anvil is square.
        var bolts = Bolt.Facing().Row(2, y: 0.6).At(1.98, Readout.Y, -AnvilWidth / 2).Mirrored();
        return new Model()
            .Add(body, Enamel)
            .Add(foot, Navy.Plastic)
            .Add(bolts.Around(4))
            .Add(Panel(3.4, 1.12, 0.3, round: 0.24).At(0, Readout.Y, -AnvilWidth / 2), Silver.Metal)
            .Add(Panel(3.16, 0.9, 0.3, round: 0.16).At(0, Readout.Y, -AnvilWidth / 2 - 0.02), Black.Plastic);
    }

    /// <summary>The steel plate that objects stand on when there is no belt.</summary>
    public static Model Die() => new Model()
        .Add(Lathe(
            48, (0, AnvilHeight), (DieRadius + 0.1, AnvilHeight), (DieRadius, Game.BottomHeight, 0.07), (0, Game.BottomHeight)),
            Grey.Lighter(0.25f).Plastic)
        .Add(Lathe(48, (1.74, 0), (1.82, 0), (1.82, 0.006), (1.74, 0.006)).At(0, Game.BottomHeight), Steel.Plastic);

    /// <summary>Its pressing face is at y = 0.</summary>
    public static Model Head() => new Model()
        .Add(Bolt.At(1.42, 0.91).Around(10))
        .Add(Lathe(48, (0, 0.68), (HeadRadius, 0.68), (HeadRadius, 0.86, 0.08), (1.15, HeadThickness, 0.1), (0, HeadThickness)),
            Silver.Metal)
        .Add(Lathe(48, (0, 0), (HeadRadius, 0, 0.07), (HeadRadius, 0.2), (0, 0.2)), Silver.Metal);

    public static Model HazardBand()
    {
        const int stripes = 12;
        // Covers the gap between the head's two discs, from 0.2 to 0.68, with an overlap of 0.02
        // at each end.
        var band = Lathe(48, (0, 0.18), (HeadRadius + 0.04, 0.18, 0.03), (HeadRadius + 0.04, 0.7, 0.03), (0, 0.7))
            .Painted(Yellow.Plastic);
        // Drawn flat and bent to the band's own radius, so it follows the curve; change both radii
        // together. Twelve stripes are about 0.94 apart along the band and 0.46 wide, so dark and
        // yellow come out nearly equal.
        var stripe = Extrude(0.03, 0, (-0.42, -0.23), (0.04, -0.23), (0.42, 0.23), (-0.04, 0.23))
            .Wrapped(HeadRadius + 0.04).At(0, 0.44);
        return new Model().Add(band).Add(stripe.Around(stripes), Charcoal.Plastic);
    }

    /// <summary>One unit long, to be stretched from the head to the crown.</summary>
    public static Model Ram() => new Model().Add(Lathe(32, (0, 0), (0.68, 0), (0.68, 1), (0, 1)), White.Chrome);

    public static Model Collar() => new Model().Add(Cone(1, 0.84, 0.26, round: 0.06).At(0, HeadThickness + 0.1), Orange.Plastic);

    /// <summary>
    /// The marks run clockwise from 120 degrees left of the top to 60 right of it. Arc counts
    /// anticlockwise from the right instead, so its -30 to 12 is the stretch from 78 to 120 degrees
    /// right of the top, beyond the last mark.
    /// </summary>
    private static Shape Gauge()
    {
        var mark = Box(0.04, 0.13, 0.03, round: 0).At(0, 0.45, -0.1);
        return Cylinder(0.62, 0.18).Facing().Painted(White.Plastic)
            + Ring(0.66, 0.1).At(0, 0, -0.06).Painted(Silver.Chrome)
            + Many(7, index => mark.Turned(z: 120 - 30 * index)).Painted(Charcoal.Plastic)
            + Arc(0.45, 0.055, -30, 12).At(0, 0, -0.08).Painted(Red.Plastic);
    }
}
