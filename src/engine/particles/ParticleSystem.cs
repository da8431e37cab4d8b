namespace Tallowgate.Engine;

/// <summary>
/// Sparks, dust and confetti: small sprites that are born, fly and fade. Lengths are in the units of the emitter's own object,
/// so below a canvas they are canvas units, and there the particles stay in the plane of the screen.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    /// <summary>The name of the art. Without one a particle is a soft round dot.</summary>
    public string? Sprite { get; set; }

    /// <summary>Adds its light to what is behind, instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Below a canvas, the sort order to draw at; null draws it at its place in the hierarchy.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Particles stay where they were born, instead of moving with the emitter.</summary>
    public bool InWorldSpace { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool Looping { get; set; }

    /// <summary>Seconds in one cycle of emission.</summary>
    public float Duration { get; set; } = 1f;

    public float SimulationSpeed { get; set; } = 1f;

    public int MaxParticles { get; set; } = 200;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    public EmitterShape Shape { get; set; }

    public float Radius { get; set; }

    /// <summary>Degrees by which a particle from a cone may stray from straight up.</summary>
    public float Spread { get; set; } = 25f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, each particle takes one of these, multiplied by <see cref="StartColor"/>.</summary>
    public Color[] Colors { get; set; } = [];

    public Between Lifetime { get; set; } = 1f;

    public Between Speed { get; set; }

    public Between Size { get; set; } = 1f;

    /// <summary>Degrees at birth.</summary>
    public Between Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Downward acceleration; a negative one makes particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; set; } = 0.4f;

    /// <summary>Factors of the size, spread evenly over the life: [0, 1, 0] swells and shrinks.</summary>
    public float[] SizeOverLife { get; set; } = [];

    /// <summary>Above zero, a particle points along its path and grows by the distance it flies in so many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Times a second that a particle turns over, as confetti does.</summary>
    public float Flutter { get; set; }
}
