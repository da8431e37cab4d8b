/*
 * Builds the pair of axles from two shared meshes and returns the component that turns them. Each
 * axle is a parent transform with six knives along its z axis, so turning the axle carries its
 * knives round. Arm gives each knife a kinematic body and two alternative containers of tooth
 * colliders, made from the same dimensions as the rest of the shredder, so the constants must
 * change together.
 */
using Tallowgate.Content;
using Tallowgate.Play;
using static Tallowgate.Workbench.ShredderModels;

namespace Tallowgate.Workbench;

/// <summary>The shredder's two axles, whose knives pass between each other and pull downward where they meet.</summary>
internal static class KnifeCylinders
{
    private const int KnivesPerAxle = 6;
    private const float Pitch = MouthWidth / KnivesPerAxle;

    /// <summary>Well within the disc that is seen, so that single fragments find a way down between the axles.</summary>
    private const float HubRadius = 0.75f;

    public static ShredderRotators Build(Transform machine)
    {
        var (knife, axle) = (Knife().ToMesh(), Axle().ToMesh());
        var holder = new SceneObject("Rotators", machine).Transform;
        return holder.Add(new ShredderRotators
        {
            movingKnifesCylinderTop = Cylinder(side: -1),
            movingKnifesCylinderBottom = Cylinder(side: 1),
            useTweenToRotate = true,
        });

        Transform Cylinder(int side)
        {
            var cylinder = Studio.Show(axle, new Vector3(side * AxleOffset, 0, 0), holder).Transform;
            for (var i = 0; i < KnivesPerAxle; i++)
            {
                // A quarter pitch back on one axle and forward on the other puts the knives half a
                // pitch apart. Measured from the mouth's edge, the first ones sit at 0.25 and 0.75
                // of a pitch and the last at 5.25 and 5.75, so all stay within the mouth.
                var along = (i + 0.5f + side * 0.25f) * Pitch - MouthWidth / 2;
                var blade = Studio.Show(knife, new Vector3(0, 0, along), cylinder).Transform;
                // The half turn about y makes the same knife face the other way on the second
                // axle. The 27 degrees from knife to knife spread the bites, so that the teeth do
                // not all strike at once.
                blade.LocalEulerAngles = new Vector3(0, side > 0 ? 180 : 0, i * 27);
                Arm(blade);
            }

            return cylinder;
        }
    }

    /// <summary>Gives a knife both sets of colliders, of which the physics preset picks one.</summary>
    private static void Arm(Transform knife)
    {
        var (hulls, boxes) = (new SceneObject("Hulls", knife), new SceneObject("Boxes", knife));
        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            // The outline starts at the axle's centre and reaches out to the knife's full radius.
            // It has to be convex, so each tooth gets a collider of its own.
            Tooth(hulls, tooth)
                .Add(Wedge(new(0, 0), new(HubRadius, -0.1f), new(KnifeRadius, -0.12f), new(1.48f, 0.6f), new(0.2f, HubRadius)));
            Tooth(boxes, tooth).Add(new BoxCollider { Center = new(0.8f, 0.2f, 0), Size = new(1.6f, 0.6f, KnifeThickness) });
        }

        // Kinematic, so the knife follows its axle and is not pushed back by what it hits.
        knife.Add(new Rigidbody { IsKinematic = true });
        // The hull colliders are gathered from the scene tree, so this must come after the loop
        // that adds them.
        knife.Add(new ShredderMovingKnife { listMeshColliders = hulls.GetAllBelow<Collider>(), containerBoxColliders = boxes });
    }

    private static SceneObject Tooth(SceneObject holder, int index)
    {
        var tooth = new SceneObject("Tooth", holder.Transform) { Tag = ShredderMovingKnife.Tag };
        // Spreads the teeth evenly about z, the axis along which the knives are lined up.
        tooth.Transform.LocalEulerAngles = new Vector3(0, 0, 360f * index / Teeth);
        return tooth;
    }

    /// <summary>
    /// Gives the flat outline its thickness by placing each corner on both faces of the knife: five
    /// corners become ten points.
    /// </summary>
    private static ConvexCollider Wedge(params Vector2[] outline) => new()
    {
        Points = outline
            .SelectMany(corner => (Vector3[])[new(corner, -KnifeThickness / 2), new(corner, KnifeThickness / 2)]).ToArray(),
    };
}
