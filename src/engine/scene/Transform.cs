namespace Tallowgate.Engine;

/// <summary>Where a scene object is, relative to its parent and in the world, and which objects hang below it.</summary>
public class Transform : Entity
{
    private Transform? parent;
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? givenAngles = Vector3.Zero;
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    internal Transform()
    {
    }

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform? Parent => parent?.parent is null ? null : parent;

    public IReadOnlyList<Transform> Children => ChildList;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            (localRotation, givenAngles) = (value, null);
            Invalidate();
        }
    }

    /// <summary>Degrees. Angles read back as they were set, so a turn can go on past 360 or through a pole.</summary>
    public Vector3 LocalEulerAngles
    {
        get => givenAngles ??= localRotation.ToEuler();
        set
        {
            LocalRotation = Maths.Euler(value);
            givenAngles = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } above ? above.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is { } above ? Quaternion.Conjugate(above.Rotation) * value : value;
    }

    /// <summary>The scale in the world, exact unless a stretched parent holds a turned child.</summary>
    public Vector3 Scale => Parent is { } above ? above.Scale * localScale : localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
                Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>The place among its parent's children; later ones are drawn on top in the interface.</summary>
    public int SiblingIndex
    {
        get => parent!.ChildList.IndexOf(this);
        set
        {
            var siblings = parent!.ChildList;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Whether it is an interface object or hangs below one.</summary>
    public bool IsInInterface => this is RectTransform || parent?.IsInInterface == true;

    internal List<Transform> ChildList { get; } = [];

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Under a scale of zero every point is the origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(world, worldToLocal) : Vector3.Zero;

    /// <summary>Turns about one of its own axes.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(
            localRotation * Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)));

    /// <summary>The direct child of that name, shown or hidden.</summary>
    public Transform? Find(string name) => ChildList.Find(child => child.SceneObject.Name == name);

    public bool IsAtOrBelow(Transform ancestor) => this == ancestor || parent?.IsAtOrBelow(ancestor) == true;

    /// <summary>
    /// Moves the object under another as its last child, keeping either its place in the world or its local values.
    /// </summary>
    public void SetParent(Transform? newParent, bool keepWorldPlacement = true)
    {
        if (IsDestroyed)
            return;

        newParent ??= Scene.Root.Transform;
        if (newParent.IsAtOrBelow(this))
            throw new InvalidOperationException($"{SceneObject} cannot be put below itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Attach(SceneObject, newParent);
        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, rotation);
            var inherited = newParent.Scale;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = scale / inherited;
        }

        SceneObject.RefreshActivity();
    }

    internal void Attach(SceneObject owner, Transform? newParent)
    {
        (SceneObject, parent) = (owner, newParent);
        parent?.ChildList.Add(this);
        Invalidate();
    }

    internal void Detach()
    {
        parent?.ChildList.RemoveAt(parent.ChildList.LastIndexOf(this));
        parent = null;
    }

    internal virtual void TakePlacementOf(Transform other)
    {
        (localPosition, localRotation, givenAngles, localScale) =
            (other.localPosition, other.localRotation, other.givenAngles, other.localScale);
        Invalidate();
    }

    /// <summary>Whatever is stale has only stale children, so the walk can stop there.</summary>
    private protected void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in ChildList)
            child.Invalidate();
    }

    private void Recompute()
    {
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = LocalPosition;
        if (parent is not null)
            localToWorld *= parent.LocalToWorld;
        isStale = false;
    }
}
