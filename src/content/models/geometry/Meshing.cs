namespace Tallowgate.Content;

/// <summary>Turns solids into what the renderer draws.</summary>
internal static class Meshing
{
    /// <summary>One mesh of all the solids, with <paramref name="origin"/> as its zero.</summary>
    public static Mesh ToMesh(this IReadOnlyList<Solid> solids, Vector3 origin = default)
    {
        var faceCount = solids.Sum(static solid => solid.Faces.Length);
        var (vertices, indices) = (new List<Vertex>(faceCount), new List<int>(faceCount * 3));
        foreach (var solid in solids)
        {
            // The vertices made for one point form a chain, so that faces which agree there share one.
            var (first, earlier) = (vertices.Count, new List<int>());
            var latest = new int[solid.Points.Length];
            Array.Fill(latest, -1);
            foreach (var face in solid.Faces)
            {
                var painted = new Vertex(default, default, face.Paint ?? Palette.White.Plastic);
                indices.AddRange(IndexOf(face.A, painted), IndexOf(face.B, painted), IndexOf(face.C, painted));
            }

            int IndexOf(FaceCorner corner, Vertex painted)
            {
                for (var index = latest[corner.Point]; index >= 0; index = earlier[index - first])
                {
                    var made = vertices[index];
                    if (made.Color == painted.Color && made.Finish == painted.Finish
                        && Vector3.Dot(made.Normal, corner.Normal) > 0.999f)
                        return index;
                }

                earlier.Add(latest[corner.Point]);
                vertices.Add(painted with { Position = solid.Points[corner.Point] - origin, Normal = corner.Normal });
                return latest[corner.Point] = vertices.Count - 1;
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
