using System.Runtime.InteropServices;

namespace Tallowgate.Engine;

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
