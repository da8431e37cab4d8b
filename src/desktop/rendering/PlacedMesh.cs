namespace Tallowgate.Desktop;

/// <summary>A mesh as one frame sees it: where it stands, and the box that holds it.</summary>
internal readonly struct PlacedMesh
{
    public PlacedMesh(Mesh mesh, Material material, in Matrix4x4 toWorld)
    {
        (Mesh, Material, ToWorld, ToWorldInShadowMap) = (mesh, material, toWorld, toWorld);
        var box = mesh.Bounds.Through(toWorld);
        (Center, Reach) = (box.Center, box.Size / 2);
    }

    public Mesh Mesh { get; }

    public Material Material { get; }

    public Matrix4x4 ToWorld { get; }

    /// <summary>
    /// Where it stood when the shadows were cast. Looking them up there keeps a moving thing from shading itself.
    /// </summary>
    public Matrix4x4 ToWorldInShadowMap { get; init; }

    public Vector3 Center { get; }

    /// <summary>How far it extends from its centre along each of the world's axes.</summary>
    public Vector3 Reach { get; }

    public bool ReceivesShadows { get; init; }

    /// <summary>Whether the material makes all of it see-through, whatever the mesh's own surfaces are.</summary>
    public bool IsFaded => Material.Tint.A < 1f || Material.Coat?.Color.A < 1f;

    /// <summary>Whether it has glass of its own that no coat covers.</summary>
    public bool HasGlass => Mesh.HasSeeThroughParts && Material.Coat is null;

    /// <summary>
    /// Whether any of it lies between the four sides of a view, here or anywhere along a <paramref name="sweep"/> from here.
    /// </summary>
    public bool IsWithin(in Matrix4x4 worldToClip, Vector3 sweep = default)
    {
        var planes = Matrix4x4.Transpose(worldToClip);
        foreach (var side in (ReadOnlySpan<Vector4>)[planes.X, -planes.X, planes.Y, -planes.Y])
        {
            var plane = planes.W + side;
            var inward = plane.AsVector3();
            if (Vector3.Dot(inward, Center) + plane.W + Vector3.Dot(Vector3.Abs(inward), Reach)
                + MathF.Max(Vector3.Dot(inward, sweep), 0) <= 0)
                return false;
        }

        return true;
    }

    /// <summary>How many of the mesh's own units one pixel spans at its middle, in a picture so many pixels high.</summary>
    public float UnitsPerPixel(in Matrix4x4 worldToClip, int height)
    {
        var longestAxis = MathF.Max(ToWorld.X.Length(), MathF.Max(ToWorld.Y.Length(), ToWorld.Z.Length()));
        var clipPerUnit = new Vector3(worldToClip.M12, worldToClip.M22, worldToClip.M32).Length() * longestAxis;
        return MathF.Max(Vector4.Transform(Center, worldToClip).W, 0f) / (clipPerUnit * height / 2);
    }
}
