namespace Tallowgate.Content;

/// <summary>A place on a surface and the way the surface looks there.</summary>
internal readonly record struct Sample(Vector3 Position, Vector3 Normal);

/// <summary>
/// Stitches rings of samples into a solid. Samples that coincide become one point, so a ring may shrink to a pole.
/// </summary>
internal sealed class SolidBuilder
{
    private const float Precision = 20_000f;

    private readonly Dictionary<Vector3, int> known = [];
    private readonly List<Vector3> points = [];
    private readonly List<Face> faces = [];

    /// <summary>How many sides make a circle of that radius look round.</summary>
    public static int SidesFor(float radius) => Math.Clamp(2 * (int)MathF.Round(MathF.Sqrt(radius) * 13), 6, 40);

    /// <summary>Joins each ring to the next. All rings have the same number of samples.</summary>
    public SolidBuilder Loft(IEnumerable<Sample[]> rings)
    {
        FaceCorner[]? last = null;
        foreach (var ring in rings.Select(ring => Array.ConvertAll(ring, Weld)))
        {
            for (var side = 0; last is not null && side < ring.Length; side++)
            {
                var next = (side + 1) % ring.Length;
                Add(last[side], ring[side], last[next]);
                Add(last[next], ring[side], ring[next]);
            }

            last = ring;
        }

        return this;
    }

    public void Triangle(Sample a, Sample b, Sample c) => Add(Weld(a), Weld(b), Weld(c));

    /// <summary>The solid, wound so that its faces look outward whichever way round the rings were given.</summary>
    public Solid Build()
    {
        var solid = new Solid([.. points], [.. faces]);
        var volume = faces.Sum(face => Vector3.Dot(solid.Middle(face), solid.Area(face)));
        return volume >= 0 ? solid : solid.WithFaces(static face => face.With(face.A, face.C, face.B));
    }

    private void Add(FaceCorner a, FaceCorner b, FaceCorner c)
    {
        if (a.Point != b.Point && b.Point != c.Point && c.Point != a.Point)
            faces.Add(new Face(a, b, c));
    }

    private FaceCorner Weld(Sample sample)
    {
        // Adding zero turns -0 into 0.
        var cell = Vector3.Round(sample.Position * Precision) + Vector3.Zero;
        if (known.TryAdd(cell, points.Count))
            points.Add(sample.Position);
        return new FaceCorner(known[cell], sample.Normal.Normalized());
    }
}
