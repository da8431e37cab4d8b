namespace Tallowgate.Content;

/// <summary>
/// A corner of a flat outline or of a lathe's profile, written (x, y) or (x, y, round).
/// <paramref name="Round"/> is how far from the corner its rounding starts; 0 keeps it sharp.
/// </summary>
public readonly record struct Corner(Vector2 Position, float? Round = null)
{
    public static implicit operator Corner((double X, double Y) at) => new(new Vector2((float)at.X, (float)at.Y));

    public static implicit operator Corner((double X, double Y, double Round) at) =>
        new(new Vector2((float)at.X, (float)at.Y), (float)at.Round);
}
