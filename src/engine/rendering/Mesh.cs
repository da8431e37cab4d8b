using System.Runtime.InteropServices;

namespace Tallowgate.Engine;

/// <summary>How a surface looks. It travels with each vertex, so that a model of many colours is one draw.</summary>
/// <param name="Color">Alpha below 1 makes it see-through.</param>
/// <param name="Gloss">From matte (0) to mirror-smooth (1).</param>
/// <param name="Metal">How much of its light is tinted reflection.</param>
/// <param name="Glow">How much it shines by itself.</param>
public readonly record struct Surface(Color Color, float Gloss = 0.4f, float Metal = 0f, float Glow = 0f);

/// <summary>A corner of a mesh, packed as the renderer reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Surface surface)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>Red, green, blue and alpha, a byte each from the lowest.</summary>
    public uint Color = Pack(surface.Color.ToVector());

    /// <summary>Gloss, metal, glow and openness to the sky (less in a crevice), a byte each from the lowest.</summary>
    public uint Finish = Pack(new Vector4(surface.Gloss, surface.Metal, surface.Glow, 1f));

    public static uint Pack(Vector4 fractions)
    {
        var bytes = Vector4.Round(Vector4.Clamp(fractions, Vector4.Zero, Vector4.One) * 255f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}

/// <summary>
/// Triangles that never change, so any thread may build them and any number of objects may share them.
/// For a triangle a, b, c the cross product of b - a and c - a points outward.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices, Bounds) = (vertices, indices, Bounds.Empty);
        foreach (var vertex in vertices)
        {
            Bounds = Bounds.Including(vertex.Position);
            HasSeeThroughParts |= vertex.Color >> 24 < 255;
        }
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    public bool HasSeeThroughParts { get; }
}
