namespace Tallowgate.Content;

/// <summary>
/// The catalogue's template for one design. Its rules are always there; its meshes and colliders are put in when it is
/// about to come up, and taken out again afterwards. Its origin is its top, where the press bears on it.
/// </summary>
internal sealed class ObjectTemplate
{
    private const float PieceMass = 2.2f;

    /// <summary>Pieces leave fast, to clear the falling head, and are slowed enough to land in view.</summary>
    private const float AirDrag = 1.7f;

    /// <summary>Canvas units across the model in the unlocked-item popup.</summary>
    private const float PreviewSize = 620f;

    private readonly SceneObject root;
    private bool isFurnished;

    public ObjectTemplate(ObjectDesign design, Transform shelf)
    {
        Design = design;
        root = new SceneObject(design.Name, shelf) { Layer = Layers.Clickable };
        root.Add(new BoxCollider { IsTrigger = true });
        Rules = root.Add(new ObjectToPress
        {
            objectId = design.Id,
            resistances = [.. design.Resistances],
            amountOfElemetsToBreakPerResistance = design.PiecesPerStep,
            squeeze = design.Temper.Squeezes,
            randomBreakTime = design.Temper.Staggers,
            isSmoothForce = design.Temper.Remembers,
            randomForce = design.Temper.Scatter * PieceMass * 0.8f,
            handleNesting = design.Nests,
            sfx = [.. design.Sounds],
            useStain = design.Stain is not null,
            stainColor = design.Stain ?? Color.Clear,
            modelUiViewRotation = design.PreviewTurn,
            modelUiMaterials = [Material.Default with { Glow = 0.12f }],
            furnish = Furnish,
        });
    }

    public ObjectDesign Design { get; }

    public ObjectToPress Rules { get; }

    /// <summary>Copies that are already in play keep the meshes for as long as they need them.</summary>
    public void Strip()
    {
        while (root.Transform.Children.Count > 0)
            root.Transform.Children[^1].SceneObject.DestroyNow();
        isFurnished = false;
    }

    /// <summary>Away from the object's axis and somewhat upward, with enough variety that no two pieces fly alike.</summary>
    private static Vector3 FlightOf(Piece piece) =>
        (piece.Center.XZ() + Dice.InsideUnitSphere.XZ() * 0.5f).Normalized() * Dice.Range(0.65f, 1.25f)
        + Vector3.UnitY * Dice.Range(0.2f, 1.1f);

    private void Furnish()
    {
        if (isFurnished)
            return;

        isFurnished = true;
        var built = ObjectLibrary.Get(Design);
        var (top, bounds) = (new Vector3(0, built.Height, 0), built.Whole.Bounds);
        var box = root.Require<BoxCollider>();
        (box.Size, box.Center, root.Transform.LocalPosition) = (built.ColliderSize, built.ColliderCenter - top, top);

        // It waits out of sight behind the floor, rises, and slides in between the columns.
        Rules.transitionPositions = [new Vector3(0, -5.5f, 8.2f), top + new Vector3(0, 0.2f, 7.6f), top];
        Rules.modelUiViewScale = new Vector3(PreviewSize / MathF.Max(bounds.Size.Y, MathF.Max(bounds.Size.X, bounds.Size.Z)));
        Rules.modelUiViewPosition = Vector3.Transform(-top / 2 * Rules.modelUiViewScale, Maths.Euler(Design.PreviewTurn));

        var whole = new SceneObject(ObjectToPress.FullModelName, root.Transform);
        var fragments = new SceneObject(ObjectToPress.FragmentsContainerName, root.Transform, active: false);
        whole.Transform.LocalPosition = fragments.Transform.LocalPosition = -top;
        whole.Add(new MeshRenderer { Mesh = built.Whole });
        fragments.Add<DebrisKeeper>();
        AddPieces(built.Pieces, fragments.Transform);
    }

    private static void AddPieces(IReadOnlyList<Piece> pieces, Transform container)
    {
        var placed = new List<Transform>();
        foreach (var piece in pieces)
        {
            var (parent, origin) = piece.Carrier is { } carrier
                ? (placed[carrier], pieces[carrier].Center)
                : (container, Vector3.Zero);
            var shard = new SceneObject("Piece", parent) { Layer = Layers.Pieces };
            shard.Transform.LocalPosition = piece.Center - origin;
            shard.Add(new MeshRenderer { Mesh = piece.Mesh });
            shard.Add(new ConvexCollider { Points = piece.Hull, IsTrigger = true });
            shard.Add(new Rigidbody { IsKinematic = true, Mass = PieceMass, Bounciness = 0.3f, Drag = AirDrag });
            shard.Add(new ElementToBreak { forceDirection = FlightOf(piece) });
            placed.Add(shard.Transform);
        }
    }
}
