/*
 * Colours a faceted ball in rainbow slices, cages it in gold struts and stands it on a six-sided
 * foot. One profile of radius and height feeds both the Gem and Node, which finds the strut ends,
 * so a change to it moves ball and lattice together. Sculpt writes the struts for one side and
 * repeats them around all eight.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A ball of rainbow triangles held in a golden lattice, on a stepped foot.</summary>
internal sealed class GeometricSphereDesign()
    : ObjectDesign(ShreddableObjectType.GeometricalSphere, Temper.Brittle, Sfx.DIAMOND, Sfx.GLASS)
{
    public override float Height => 3f;

    public override int PieceCount => 44;

    protected override Model Sculpt()
    {
        const int sides = 8;
        Corner[] profile = [(0, -1.4), (0.82, -1.13), (1.33, -0.43), (1.33, 0.43), (0.82, 1.13), (0, 1.4)];
        Color[] rainbow = [Magenta, Coral, Amber, Lime, Teal, Cyan, Blue, Purple];
        // Adding 1 to the angle's share of a turn, which runs from -0.5 to 0.5, keeps slice
        // positive, so the index is never negative. A turn spans 16 slices, twice the eight
        // colours, so the join at the back doesn't show. A facet at angle 0 and height 0 gives
        // 16.25, slice 16, and so Magenta.
        var ball = Gem(sides, profile).Painted((middle, _) =>
        {
            var slice = (int)((MathF.Atan2(middle.Z, middle.X) / MathF.Tau + 1) * sides * 2 + middle.Y * 1.7f + 0.25f);
            return rainbow[slice % rainbow.Length].Glazed;
        });
        var struts = Many(5, ring => Strut(Node(ring, 0), Node(ring + 1, 0)))
            + Many(3, ring => Strut(Node(ring + 1, 0), Node(ring + 2, -1)))
            + Many(4, ring => Strut(Node(ring + 1, 0), Node(ring + 1, 1)));
        // The tilt comes before the foot is added, so the ball and lattice lean by 14 degrees and
        // the foot stays level.
        return new Model(inside: Lilac)
            .Add(ball)
            .Add(struts.Around(sides) + Ball(0.11).At(0, 1.4), Gold.Metal, inside: Gold)
            .Turned(z: 14)
            .Add(Prism(6, (0, -1.85), (1.05, -1.85), (0.95, -1.62), (0, -1.62)), Navy.Glazed)
            .Add(Prism(6, (0, -1.63), (0.65, -1.63), (0.35, -1.48), (0.5, -1.25), (0, -1.25)), Gold.Metal, inside: Gold);

        static Shape Strut(Vector3 from, Vector3 to) => Limb(0.045, from, to);

        // A step of side turns 45 degrees and a step of ring half that, so neighbouring rings are
        // staggered. That is why side 0 and side -1 of the next ring lie to either hand of a node.
        Vector3 Node(int ring, int side)
        {
            var (at, turn) = (profile[ring].Position, float.SinCosPi((2f * side + ring) / sides));
            return new Vector3(at.X * turn.SinPi, at.Y, -at.X * turn.CosPi);
        }
    }
}
