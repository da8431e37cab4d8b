namespace Tallowgate.Engine;

/// <summary>A value that is drawn anew for each particle. Write it as a number, or as a pair: <c>(0.5f, 1f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min == Max ? Min : Dice.Range(Min, Max);
}
