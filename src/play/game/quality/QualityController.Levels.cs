namespace Tallowgate.Play;

// The scales on which quality is chosen. Their numbers are stored, so they never change.
public sealed partial class QualityController
{
    /// <summary>The player's one choice; it selects a physics preset and a graphics level.</summary>
    public enum GameQuality { VeryLow, Low, Medium, High, Ultra }

    public enum PhysicsQuality { Custom, Brambly, JustFine, PrettyNice, KindaRealistic, FuckingRealistic }

    public enum GraphicsQuality { Brambly, JustFine, PrettyNice, FuckingRealistic }

    public enum MovingKnifeColliderType { Mesh, Box }

    public enum FragmentColliderType { Mesh, Box, Sphere }

    /// <summary>One fragment in this value plus one gets a particle effect.</summary>
    public enum FragmentedParticleSpawnProbability { EachFragment, High, Medium, Low }

    private static (PhysicsQuality Physics, GraphicsQuality Graphics)? PartsOf(GameQuality quality) => quality switch
    {
        GameQuality.VeryLow => (PhysicsQuality.Brambly, GraphicsQuality.JustFine),
        GameQuality.Low => (PhysicsQuality.JustFine, GraphicsQuality.PrettyNice),
        GameQuality.Medium => (PhysicsQuality.PrettyNice, GraphicsQuality.PrettyNice),
        GameQuality.High => (PhysicsQuality.KindaRealistic, GraphicsQuality.PrettyNice),
        GameQuality.Ultra => (PhysicsQuality.KindaRealistic, GraphicsQuality.FuckingRealistic),
        _ => null,
    };
}
