/*
 * Lays out a flat three-armed frame from polar points and fits it with a bearing per arm, a hub
 * through the middle and a stand below. The frame and the bearings both step by 120 degrees, which
 * keeps them aligned.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A three-armed spinner with steel bearings, poised on a little stand.</summary>
internal sealed class FidgetSpinnerDesign()
    : ObjectDesign(ShreddableObjectType.FidgetSpinner, Temper.Crunchy, Sfx.PLASTIC, Sfx.METAL)
{
    public override float Height => 3f;

    protected override Model Sculpt()
    {
        // Degrees are measured from straight up towards positive x, so Out(1, 0) is (0, 1) and
        // Out(1, 90) is (1, 0).
        Corner Out(double radius, double degrees) =>
            (radius * Math.Sin(degrees * Math.PI / 180), radius * Math.Cos(degrees * Math.PI / 180));
        // An arm's points run from +60 to -26 degrees around its centre line, and the next arm
        // begins at -60, so the joined lists go round once without crossing.
        Corner[] Arm(int arm) => [Out(0.56, -arm * 120 + 60), Out(0.85, -arm * 120 + 26), Out(1.5, -arm * 120 + 29),
            Out(1.8, -arm * 120 + 11), Out(1.8, -arm * 120 - 11), Out(1.5, -arm * 120 - 29), Out(0.85, -arm * 120 - 26)];
        var frame = Extrude(0.5, 0.12, Outline.Smooth([.. Arm(0), .. Arm(1), .. Arm(2)]));
        Shape Bearing(Color colour) =>
            (Ring(0.38, 0.08).Painted(Silver.Chrome) + Cylinder(0.33, 0.1).Facing().Painted(Charcoal.Rubber)
                + Ball(0.2, 0.2, 0.1).Painted(colour.Glazed))
            .At(0, 1.15, -0.24).BothFaces();
        Color[] colours = [Yellow, Magenta, Lime];
        return new Model()
            .Add(frame, Cyan.Glazed)
            .Add(Many(3, i => Bearing(colours[i]).Turned(z: i * 120)))
            .Add(Cylinder(0.42, 0.8, round: 0.1).Facing(), Silver.Chrome)
            .Add(Cylinder(0.27, 0.88, round: 0.08).Facing(), Purple.Glazed)
            .Add(Box(2.6, 0.26, 1.1, round: 0.1).At(0, -1.24), Purple.Plastic);
    }
}
