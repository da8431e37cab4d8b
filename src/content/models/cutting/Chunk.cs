namespace Tallowgate.Content;

/// <summary>Lumps that hold together: a piece in the making.</summary>
internal sealed class Chunk
{
    private readonly Matrix4x4 spread;

    /// <param name="grain">How much each axis counts toward its length.</param>
    public Chunk(List<Lump> lumps, Vector3 grain)
    {
        Lumps = lumps;
        var (sum, squares) = (Vector3.Zero, default(Matrix4x4));
        foreach (var solid in lumps.Select(static lump => lump.Solid))
        {
            foreach (var face in solid.Faces)
            {
                var (area, middle) = (solid.Area(face).Length(), solid.Middle(face));
                Area += area;
                sum += middle * area;
                squares += Outer(middle * grain) * area;
            }
        }

        Center = Area > 0 ? sum / Area : lumps[0].Bounds.Center;
        spread = squares * (1 / MathF.Max(Area, 1e-9f)) - Outer(Center * grain);
        Reach = MathF.Sqrt(MathF.Max(0, spread.M11 + spread.M22 + spread.M33));
    }

    public List<Lump> Lumps { get; }

    public float Area { get; }

    public Vector3 Center { get; }

    /// <summary>How far its skin typically lies from its centre.</summary>
    public float Reach { get; }

    /// <summary>Sorts lumps into the groups that touch.</summary>
    public static IEnumerable<Chunk> Gather(List<Lump> lumps, Vector3 grain)
    {
        var groups = new DisjointSets(lumps.Count);
        for (var a = 0; a < lumps.Count; a++)
        {
            for (var b = 0; b < a; b++)
            {
                if (lumps[a].Touches(lumps[b]))
                    groups.Join(a, b);
            }
        }

        return Enumerable.Range(0, lumps.Count).GroupBy(groups.RootOf, index => lumps[index])
            .Select(group => new Chunk([.. group], grain));
    }

    /// <summary>Leans a direction toward the way that the chunk is longest. A round chunk leaves it as it is.</summary>
    public Vector3 Lengthwise(Vector3 guess)
    {
        for (var round = 0; round < 4; round++)
            guess = (Vector3.TransformNormal(guess, spread) * 1000).Normalized();
        return guess;
    }

    public float GapTo(Chunk other) =>
        Lumps.Min(lump => other.Lumps.Min(lump.GapTo)) + 0.05f * Vector3.Distance(Center, other.Center);

    private static Matrix4x4 Outer(Vector3 v) =>
        Matrix4x4.Create((v * v.X).AsVector4(), (v * v.Y).AsVector4(), (v * v.Z).AsVector4(), Vector4.Zero);
}
