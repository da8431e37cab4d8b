namespace Tallowgate.Content;

/// <summary>A watertight skin of triangles over shared points. It never changes; every operation returns another.</summary>
/// <param name="Inside">What its cut faces look like; null until it is added to a model.</param>
internal sealed record Solid(Vector3[] Points, Face[] Faces, Surface? Inside = null)
{
    public Bounds Measure() => Points.Aggregate(Bounds.Empty, static (bounds, point) => bounds.Including(point));

    public Vector3 Middle(in Face face) => (Points[face.A.Point] + Points[face.B.Point] + Points[face.C.Point]) / 3;

    /// <summary>Points out of the face, and is as long as the face is large.</summary>
    public Vector3 Area(in Face face) =>
        Vector3.Cross(Points[face.B.Point] - Points[face.A.Point], Points[face.C.Point] - Points[face.A.Point]) / 2;

    public Solid WithFaces(Func<Face, Face> change) => this with { Faces = Array.ConvertAll(Faces, face => change(face)) };

    public Solid Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var isMirrored = matrix.GetDeterminant() < 0;
        var turned = WithFaces(face => isMirrored
            ? face.With(Turn(face.A), Turn(face.C), Turn(face.B))
            : face.With(Turn(face.A), Turn(face.B), Turn(face.C)));
        return turned with { Points = Array.ConvertAll(Points, point => Vector3.Transform(point, matrix)) };

        FaceCorner Turn(FaceCorner corner) =>
            corner with { Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized() };
    }

    /// <summary>Moves every point; the normals follow the way that space is stretched around it.</summary>
    public Solid Warped(Func<Vector3, Vector3> move)
    {
        const float Step = 0.004f;
        var stretches = Array.ConvertAll(Points, point =>
            (Along(point, Vector3.UnitX), Along(point, Vector3.UnitY), Along(point, Vector3.UnitZ)));
        var turned = WithFaces(face => face.With(Turn(face.A), Turn(face.B), Turn(face.C)));
        return turned with { Points = Array.ConvertAll(Points, point => move(point)) };

        Vector3 Along(Vector3 point, Vector3 axis) => (move(point + axis * Step) - move(point - axis * Step)) / (2 * Step);

        FaceCorner Turn(FaceCorner corner)
        {
            var ((x, y, z), normal) = (stretches[corner.Point], corner.Normal);
            normal = Vector3.Cross(y, z) * normal.X + Vector3.Cross(z, x) * normal.Y + Vector3.Cross(x, y) * normal.Z;
            return normal.LengthSquared() > 1e-10f ? corner with { Normal = normal.Normalized() } : corner;
        }
    }

    /// <summary>Where a ray first meets the skin from outside, and the normal there.</summary>
    public (float Distance, Vector3 Normal)? Hit(Vector3 origin, Vector3 direction)
    {
        const float Slack = 1e-4f;
        (float Distance, Vector3 Normal)? nearest = null;
        foreach (var face in Faces)
        {
            var a = Points[face.A.Point];
            var (toB, toC, toOrigin) = (Points[face.B.Point] - a, Points[face.C.Point] - a, origin - a);
            var (across, along) = (Vector3.Cross(direction, toC), Vector3.Cross(toOrigin, toB));
            var facing = Vector3.Dot(toB, across);
            var (b, c) = (Vector3.Dot(toOrigin, across) / facing, Vector3.Dot(direction, along) / facing);
            var distance = Vector3.Dot(toC, along) / facing;
            if (facing > 1e-9f && b >= -Slack && c >= -Slack && b + c <= 1 + Slack && !(distance >= nearest?.Distance))
                nearest = (distance, (face.A.Normal * (1 - b - c) + face.B.Normal * b + face.C.Normal * c).Normalized());
        }

        return nearest;
    }
}
