/*
 * Assembles two object trees at one position and scale: a root with the controller, housing,
 * knives, trigger and attractors, and a separate stand with the legs, floor and solid colliders.
 * Both use the units of ShredderModels, and its constants place meshes and colliders alike, so
 * changing one moves both. Build makes the parts first, then hands them to the controller it
 * returns; ShredderFeed later starts the knives and writes on the display.
 */
using Tallowgate.Content;
using Tallowgate.Play;
using static Tallowgate.Workbench.ShredderModels;

namespace Tallowgate.Workbench;

/// <summary>Puts the shredder together: its models, the colliders that objects meet, and the components that run it.</summary>
internal static class ShredderMachine
{
    /// <summary>World units to one unit of the models.</summary>
    public const float Scale = 0.1f;

    /// <summary>Under the far end of an object's dragging range.</summary>
    public static Vector3 Position => new(0, 0, -1.65f);

    public static ShredderController Build()
    {
        // The machine shakes about a quarter turn, so it is built with that turn and its body is turned back.
        var root = new SceneObject("Shredding Machine").Transform;
        (root.Position, root.LocalEulerAngles, root.LocalScale) = (Position, new Vector3(0, -90, 0), new Vector3(Scale));
        var body = new SceneObject("Body", root).Transform;
        body.LocalEulerAngles = new Vector3(0, 90, 0);
        Studio.Show(Housing().ToMesh(), Vector3.Zero, body);
        BuildStand();

        // The cylinders hang from the turned root, not the body, and must exist before the
        // controller, which gathers its knives and gear renderers from them.
        var rotators = KnifeCylinders.Build(root);
        // From -9.8 at the floor to 4 above the axles, so 13.8 units or 1.38 in the world. The
        // controller gets this same collider as its bounding box.
        var throat = Trigger(body, "Toothpick", bottom: FloorHeight, top: RimHeight + 2);
        throat.SceneObject.Add<ShredderToothpick>();
        return root.Add(new ShredderController
        {
            shredderRotators = rotators,
            movingKnivesContainers =
                [rotators.movingKnifesCylinderTop.SceneObject, rotators.movingKnifesCylinderBottom.SceneObject],
            shredderMovingKnives = rotators.SceneObject.GetAllBelow<ShredderMovingKnife>(),
            allGears = rotators.SceneObject.GetAllBelow<MeshRenderer>(),
            listAttractors = [.. Enumerable.Range(-1, 3).Select(step => Attractor(body, x: 2 * step))],
            colliderBoundingBox = throat,
            textShredder = body.Sign("", 110, new Vector2(560, 150), Readout, scale: 0.01f),
            shakeWhileShreeding = true,
        });
    }

    /// <summary>What stays still while the machine shakes.</summary>
    private static void BuildStand()
    {
        // Thickness grows outwards, so changing it never narrows the mouth. The top of 7 puts
        // three walls 5 above the rim.
        const float thickness = 2, top = 7;
        var stand = new SceneObject("Stand").Transform;
        (stand.Position, stand.LocalScale) = (Position, new Vector3(Scale));
        Studio.Show(Stand().ToMesh(), Vector3.Zero, stand);
        Studio.Show(Floor().ToMesh(), Vector3.Zero, stand).CastsShadows = false;

        var (side, back) = (MouthWidth / 2, MouthDepth / 2);
        Block(stand, "Left Wall", new(-side - thickness, Underside, -back), new(-side, top, back));
        Block(stand, "Right Wall", new(side, Underside, -back), new(side + thickness, top, back));
        Block(stand, "Back Wall", new(-side, Underside, back), new(side, top, back + thickness));
        // It stops at 1.8, below the table's top of 2, so an object sliding in over the table
        // meets no raised edge here.
        Block(stand, "Front Wall", new(-side, Underside, -back - Wall), new(side, RimHeight - 0.2f, -back));
        Block(stand, "Table", new(-TableWidth / 2, RimHeight - 0.6f, -back - TableLength), new(TableWidth / 2, RimHeight, -back));
        // Its top at -9.6 is level with the tray drawn by Stand, and 0.2 above the ground around
        // it.
        Block(stand, "Bin", new(-side, FloorHeight - 1, -back), new(side, FloorHeight + 0.2f, back))
            .SceneObject.Add<ShredderBottom>();

        var ground = Block(stand, "Ground", new(-7, FloorHeight - thickness, -7), new(7, FloorHeight, 7)).SceneObject;
        ground.Tag = ProjectConstants.tagGround;
        ground.Add<ShredderBottom>();
    }

    private static Transform Attractor(Transform body, float x)
    {
        var point = new SceneObject("Attractor", body).Transform;
        point.LocalPosition = new Vector3(x, Underside - 2, 0);
        return point;
    }

    private static BoxCollider Trigger(Transform parent, string name, float bottom, float top)
    {
        var box = Block(parent, name, new(-MouthWidth / 2, bottom, -MouthDepth / 2), new(MouthWidth / 2, top, MouthDepth / 2));
        box.IsTrigger = true;
        return box;
    }

    /// <summary>
    /// Turns two opposite corners into centre and size, so min must be the lower one on each axis.
    /// The left wall, x from -5.5 to -3.5, gets centre -4.5 and size 2.
    /// </summary>
    private static BoxCollider Block(Transform parent, string name, Vector3 min, Vector3 max) =>
        new SceneObject(name, parent).Add(new BoxCollider { Center = (min + max) / 2, Size = max - min });
}
