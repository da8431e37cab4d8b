namespace Tallowgate.Play;

/// <summary>Keeps the named components of a vector; the others become zero or the value given.</summary>
public static class VectorExtensions
{
    public static Vector3 XY(this Vector3 v, float z = 0f) => v with { Z = z };

    public static Vector3 XZ(this Vector3 v, float y = 0f) => v with { Y = y };

    public static Vector3 X(Vector3 v) => new(v.X, 0f, 0f);

    public static Vector3 Y(Vector3 v) => new(0f, v.Y, 0f);
}
