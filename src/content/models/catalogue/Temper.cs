namespace Tallowgate.Content;

/// <summary>The way an object gives in to the press.</summary>
/// <param name="Steps">The force of each step, as a share of the last.</param>
/// <param name="Strength">Its last step against that of an ordinary object of the same rank.</param>
/// <param name="Shedding">The share of its pieces that fall off before it bursts.</param>
/// <param name="Scatter">The impulse with which they do.</param>
/// <param name="Roughness">How jagged its cracks are.</param>
public sealed record Temper(float[] Steps, float Strength, float Shedding, float Scatter, float Roughness)
{
    /// <summary>Glass and china: a few chips, then it shatters.</summary>
    public static Temper Brittle { get; } = new([0.5f, 0.9f, 1f], Strength: 0.9f, Shedding: 0.2f, Scatter: 7f, Roughness: 0.035f);

    /// <summary>Plastic, wood and brick: it crunches down step by step.</summary>
    public static Temper Crunchy { get; } = new([0.35f, 0.8f, 1f], Strength: 1f, Shedding: 0.4f, Scatter: 6f, Roughness: 0.06f)
    {
        Remembers = true,
        Staggers = true,
    };

    /// <summary>Metal and stone: it holds out long and lets little go.</summary>
    public static Temper Stubborn { get; } = new(
        [0.45f, 0.65f, 0.85f, 1f], Strength: 1.2f, Shedding: 0.25f, Scatter: 8f, Roughness: 0.05f)
    {
        Remembers = true,
    };

    /// <summary>Fruit and rubber: it squashes first.</summary>
    public static Temper Soft { get; } = new([0.65f, 0.9f, 1f], Strength: 0.9f, Shedding: 0.15f, Scatter: 4f, Roughness: 0.065f)
    {
        Squeezes = true,
        Staggers = true,
    };

    /// <summary>It is visibly pressed down until the force passes its first step.</summary>
    public bool Squeezes { get; init; }

    /// <summary>Its pieces come loose one after another rather than at once.</summary>
    public bool Staggers { get; init; }

    /// <summary>It answers to the highest force that it has met, not the present one.</summary>
    public bool Remembers { get; init; }
}
