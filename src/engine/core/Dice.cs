namespace Tallowgate.Engine;

/// <summary>The game's one source of chance. Main thread only.</summary>
public static class Dice
{
    private static Random random = new();

    /// <summary>A fraction from 0 to 1.</summary>
    public static float Value => random.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
                point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1f);
            return point;
        }
    }

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>; the minimum when there is
    /// none.
    /// </summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    internal static void Seed(int? seed) => random = seed is { } value ? new Random(value) : new Random();
}
