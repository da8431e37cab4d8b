namespace Tallowgate.Engine;

/// <summary>One live particle, in the space that its system simulates in.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>Where it starts in its flutter, so that confetti does not turn over in step.</summary>
    public float Phase;
}

/// <summary>
/// A particle as it is drawn: in the world, its corners are <paramref name="Center"/> ± <paramref name="Right"/> ±
/// <paramref name="Up"/>.
/// </summary>
public readonly record struct ParticleQuad(Vector3 Center, Vector3 Right, Vector3 Up, Color Color);

/// <summary>So many particles at once, so many seconds into each cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0f);
