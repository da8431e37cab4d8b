namespace Tallowgate.Engine;

/// <summary>The value of a tween that does not go straight, given its start value and its eased progress.</summary>
internal delegate Vector4 TweenCourse(Vector4 start, float progress);

/// <summary>The courses of punches, shakes and paths.</summary>
internal static class TweenCourses
{
    /// <summary>
    /// Out by <paramref name="strength"/>, then to and fro ever less; <paramref name="elasticity"/> is how far it swings back.
    /// </summary>
    public static TweenCourse Punch(Vector3 strength, int swings, float elasticity) => Through(swings, (swing, left) =>
        strength * left * (swing % 2 == 0 ? 1f : -Maths.Clamp01(elasticity)));

    /// <summary>Jumps to roughly opposite sides, off by up to <paramref name="randomness"/> degrees each time.</summary>
    public static TweenCourse Shake(Vector3 strength, int swings, float randomness, bool fadeOut)
    {
        var direction = Dice.InsideUnitSphere.Normalized();
        return Through(swings, (_, left) =>
        {
            direction = Vector3.Transform(-direction, Maths.Euler(Dice.InsideUnitSphere * randomness));
            return (direction * strength).Normalized() * Vector3.Abs(strength.Normalized())
                * strength.Length() * (fadeOut ? left : 1f);
        });
    }

    /// <summary>A Catmull-Rom curve from the start through every point, travelled at an even speed.</summary>
    public static TweenCourse Path(IReadOnlyList<Vector3> points)
    {
        SmoothPath? path = null;
        return (start, progress) => (path ??= new SmoothPath([start.AsVector3(), .. points])).At(progress).AsVector4();
    }

    private static TweenCourse Through(int swings, Func<int, float, Vector3> offsetOf)
    {
        swings = Math.Max(swings, 2);
        var offsets = new Vector3[swings + 1];
        for (var swing = 0; swing < swings - 1; swing++)
            offsets[swing + 1] = offsetOf(swing, 1f - (float)swing / swings);

        return (start, progress) =>
        {
            // The first swings are the quickest.
            var place = MathF.Sqrt(Maths.Clamp01(progress)) * swings;
            var swing = Math.Min((int)place, swings - 1);
            return start + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.At(place - swing)).AsVector4();
        };
    }
}
