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
        var firstNew = heights.Length;
        var rim = new Rim(solid, firstNew);
        var loops = rim.Trace(IsAbove);
        var flat = Array.ConvertAll(solid.Points[firstNew..], point =>
            new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, along)));
        var lid = Triangulation.Fill(flat, loops);
        var under = rim.Faces.Where(face => !IsAbove(face));
        below.AddRange(Lump.Separate(solid, under.Concat(lid.Select(t => Broken(t.A, t.B, t.C, normal)))));
        above.AddRange(Lump.Separate(solid, rim.Faces.Where(IsAbove).Concat(lid.Select(t => Broken(t.A, t.C, t.B, -normal)))));

        // Each facet catches the light in its own way, though never far from that of the whole break.
        Face Broken(int a, int b, int c, Vector3 outward)
        {
            (a, b, c) = (a + firstNew, b + firstNew, c + firstNew);
            var own = Vector3.Cross(solid.Points[b] - solid.Points[a], solid.Points[c] - solid.Points[a]) * 1000;
            var facet = (own.Normalized() + outward * 0.4f).Normalized();
            return new Face(new(a, facet), new(b, facet), new(c, facet), solid.Inside, IsCut: true);
        }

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
