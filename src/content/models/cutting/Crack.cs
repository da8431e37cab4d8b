namespace Tallowgate.Content;

/// <summary>A jagged sheet through space, along which solids come apart.</summary>
internal sealed class Crack
{
    private const float Clearance = 2e-4f;

    private readonly Vector3 origin, normal, across, along;
    private readonly float roughness;

    public Crack(Vector3 origin, Vector3 normal, Vector3 twist, float roughness)
    {
        (this.origin, this.normal, this.roughness) = (origin, normal, roughness);
        across = Vector3.Cross(normal, twist).Normalized();
        along = Vector3.Cross(normal, across);
    }

    /// <summary>Adds the closed parts of a lump to the side that each lies on. The two sides share their broken faces.</summary>
    public void Split(Lump lump, float wholeBelow, List<Lump> below, List<Lump> above)
    {
        var heights = Array.ConvertAll(lump.Solid.Points, Height);
        if (lump.Bounds.Size.Length() < wholeBelow || heights.Min() > 0 || heights.Max() < 0)
        {
            (heights.Sum() > 0 ? above : below).Add(lump);
            return;
        }

        var solid = lump.Solid.SplitAtZero(heights);
        var (under, over) = (new List<Face>(solid.Faces.Length), new List<Face>(solid.Faces.Length));
        var firstNew = heights.Length;
        var rim = new Rim(solid, firstNew);
        var loops = rim.Trace(IsAbove);
        foreach (var face in rim.Faces)
            (IsAbove(face) ? over : under).Add(face);

        var flat = Array.ConvertAll(solid.Points[firstNew..], point =>
            new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, along)));
        foreach (var (a, b, c) in Triangulation.Fill(flat, loops))
        {
            var face = new Face(new(a + firstNew, normal), new(b + firstNew, normal), new(c + firstNew, normal),
                solid.Inside, IsCut: true);
            var facet = ((solid.Area(face) * 1000).Normalized() + normal * 0.4f).Normalized();
            under.Add(face.With(new(face.A.Point, facet), new(face.B.Point, facet), new(face.C.Point, facet)));
            over.Add(face.With(new(face.A.Point, -facet), new(face.C.Point, -facet), new(face.B.Point, -facet)));
        }

        below.AddRange(Lump.Separate(solid, under));
        above.AddRange(Lump.Separate(solid, over));

        // The points on the crack came last, so a face's lowest index is a point off it.
        bool IsAbove(Face face) => heights[Math.Min(face.A.Point, Math.Min(face.B.Point, face.C.Point))] > 0;
    }

    private static float Zigzag(float distance) => MathF.Abs(distance - MathF.Round(distance)) * 4 - 1;

    /// <summary>Never zero, so that no point of a solid lies on the crack itself.</summary>
    private float Height(Vector3 point)
    {
        var offset = point - origin;
        var (u, v) = (Vector3.Dot(offset, across), Vector3.Dot(offset, along));
        var height = Vector3.Dot(offset, normal) + roughness * (Zigzag(u * 1.1f + 0.3f) + Zigzag(v * 0.9f + u * 0.4f + 0.2f));
        return MathF.Abs(height) < Clearance ? Clearance : height;
    }
}
