namespace Tallowgate.Engine;

/// <summary>Small sums that the standard library lacks. Space is left-handed: x right, y up, z away from the viewer.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The rotation by <paramref name="degrees"/> about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-matrix.M32, -1f, 1f));
        var looksAlongY = MathF.Abs(matrix.M32) > 0.99999f;
        return Vector3.RadiansToDegrees(looksAlongY
            ? new Vector3(pitch, MathF.Atan2(-matrix.M13, matrix.M11), 0)
            : new Vector3(pitch, MathF.Atan2(matrix.M31, matrix.M33), MathF.Atan2(matrix.M12, matrix.M22)));
    }

    /// <summary>The point of a Catmull-Rom curve on its leg from <paramref name="b"/> to <paramref name="c"/>.</summary>
    public static Vector4 CatmullRom(Vector4 a, Vector4 b, Vector4 c, Vector4 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
