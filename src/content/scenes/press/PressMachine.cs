/*
 * Assembles the press from models and simple colliders, once, in the constructor. Floor, anvil,
 * columns and die hang from a fixed root, while the kinematic Head carries the ram, the collar,
 * the triggers and HeadBody, which has the solid collider. The PressLinkage added last takes the
 * ram and the needle and moves them from then on.
 */
using static Tallowgate.Content.PressModels;

namespace Tallowgate.Content;

/// <summary>The press in the world: its floor, frame, anvil and head, and the colliders that debris and objects meet.</summary>
internal sealed class PressMachine
{
    private readonly Transform root = new SceneObject("Press").Transform;

    public PressMachine()
    {
        Scenery.Add(root, Floor, castsShadows: false).SceneObject.Add(Disc(FloorRadius, FloorHeight - 0.6f, FloorHeight));
        Scenery.Add(root, Frame, castsShadows: false);
        // The box is twice AnvilHeight tall, so when centred on the model's origin its top face
        // comes level with AnvilHeight.
        Scenery.Add(root, Anvil).SceneObject.Add(new BoxCollider { Size = new(AnvilWidth, 2 * AnvilHeight, AnvilWidth) });
        foreach (var x in (float[])[-ColumnX, ColumnX])
            new SceneObject("Column", root).Add(new BoxCollider { Center = new(x, 4, 2.85f), Size = new(0.7f, 9, 1.3f) });

        Die = Scenery.Add(root, PressModels.Die, castsShadows: false).SceneObject;
        Die.Add(Disc(DieRadius, AnvilHeight - 0.5f, Game.BottomHeight));

        Head = new SceneObject("Top Press", root);
        Head.Transform.LocalPosition = new Vector3(0, Game.TopHeight, 0);
        Head.Add(new Rigidbody { IsKinematic = true });
        HeadBody = new SceneObject("Main Element", Head.Transform);
        var steel = Scenery.Add(HeadBody.Transform, PressModels.Head, castsShadows: false);
        var ram = Scenery.Add(Head.Transform, Ram, castsShadows: false);
        Scenery.Add(HeadBody.Transform, HazardBand);
        GildedParts = [steel, ram, Scenery.Add(Head.Transform, Collar, castsShadows: false)];
        AddTriggers();

        var needle = Scenery.Add(root, Needle, castsShadows: false).Transform;
        needle.LocalPosition = GaugePin;
        root.Add(new PressLinkage { ram = ram.Transform, needle = needle });
    }

    public SceneObject Head { get; }

    /// <summary>The part of the head that widens.</summary>
    public SceneObject HeadBody { get; }

    public SceneObject Die { get; }

    public IReadOnlyList<MeshRenderer> GildedParts { get; }

    public Label BuildReadout() => root.Sign("0 kg", 132, new Vector2(580, 170), Readout, scale: 0.005f);

    /// <summary>
    /// Makes a 16-sided prism from 32 points: index / 2 is an integer division, so 0 and 1 share
    /// angle 0 as bottom and top, 2 and 3 share 22.5 degrees, and so on.
    /// </summary>
    private static ConvexCollider Disc(float radius, float bottom, float top) => new()
    {
        Points = Enumerable.Range(0, 32)
            .Select(index => (Angle: index / 2 * MathF.Tau / 16, Height: index % 2 == 0 ? bottom : top))
            .Select(corner => new Vector3(radius * MathF.Cos(corner.Angle), corner.Height, radius * MathF.Sin(corner.Angle)))
            .ToArray(),
    };

    /// <summary>The feeler reaches ahead of the head, so that even a fast one knows of the object before it gets there.</summary>
    private void AddTriggers()
    {
        new SceneObject("Feeler", Head.Transform) { Layer = Layers.Press }
            .Add(new BoxCollider { IsTrigger = true, Center = new(0, -0.25f, 0), Size = new(2.2f, 1.5f, 2.2f) });

        var face = new SceneObject("Face", Head.Transform);
        // The trigger starts 0.05 below the solid disc on HeadBody, so a piece under the falling
        // head enters it before it meets the hard surface.
        face.Add(Disc(HeadRadius, -0.05f, HeadThickness)).IsTrigger = true;
        // Enter and stay both lead to PieceTrigger, so a piece that remains in the face is
        // reported again and not just once.
        face.Add(new TriggerHelper { MethodEnterName = nameof(Game.PieceTrigger), MethodStayName = nameof(Game.PieceTrigger) });
        HeadBody.Add(Disc(HeadRadius, 0, HeadThickness));
    }
}
