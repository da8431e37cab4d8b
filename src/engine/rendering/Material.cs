namespace Tallowgate.Engine;

/// <summary>What is laid over a mesh's own surfaces when it is drawn.</summary>
public sealed record Material(string Name)
{
    public static Material Default { get; } = new("Default");

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Replaces every surface of the mesh, as gilding does.</summary>
    public Surface? Coat { get; init; }

    /// <summary>Added light, for a model that must stay bright in the interface.</summary>
    public float Glow { get; init; }
}
