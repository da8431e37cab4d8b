/*
 * Builds a QualityController that holds five physics presets, from the cheapest settings to the
 * most demanding. Plainest, Plain and Good start from the defaults of PhysicsQualityData, while
 * Better copies Good and Best copies Better, so an edit to Good carries on into the two above it.
 * The properties are evaluated on access: reading Best runs Better and Good first.
 */
using static Tallowgate.Play.QualityController;

namespace Tallowgate.Content;

/// <summary>The five fixed physics presets, each a step up from the one before.</summary>
internal static class PhysicsPresets
{
    private static PhysicsQualityData Plainest => new()
    {
        fragmentColliderType = FragmentColliderType.Sphere,
        shreddableObjectQuality = ShreddableObjectQualityVariant.Low,
        useShadowsOnShredder = false,
        defaultSolverIterations = 3,
    };

    /// <summary>
    /// Names only the object quality; the solver iterations and other settings that Plainest fixes
    /// stay at the type's defaults here.
    /// </summary>
    private static PhysicsQualityData Plain => new() { shreddableObjectQuality = ShreddableObjectQualityVariant.Medium };

    private static PhysicsQualityData Good => new()
    {
        fragmentRigidbodyInterpolation = RigidbodyInterpolation.Interpolate,
        movingKnifeRigidbodyInterpolation = RigidbodyInterpolation.Interpolate,
        fragmentedParticlesEnabled = true,
        fragmentedParticleSpawnProbability = FragmentedParticleSpawnProbability.Low,
    };

    private static PhysicsQualityData Better => Good with
    {
        fragmentColliderType = FragmentColliderType.Mesh,
        allowFragmentsToCollideWithEachother = true,
        fragmentedParticleSpawnProbability = FragmentedParticleSpawnProbability.High,
        fragmentedParticlesPerFragment = 2,
    };

    /// <summary>
    /// Values named here win over those copied: particles per fragment go from 2 in Better to 3,
    /// while interpolation from Good and mesh fragment colliders from Better stay.
    /// </summary>
    private static PhysicsQualityData Best => Better with
    {
        movingKnifesColliderType = MovingKnifeColliderType.Mesh,
        movingKnifeCollisionDetectionMode = CollisionDetectionMode.ContinuousSpeculative,
        fragmentCollisionDetectionMode = CollisionDetectionMode.ContinuousDynamic,
        fragmentedParticleSpawnProbability = FragmentedParticleSpawnProbability.EachFragment,
        fragmentedParticlesPerFragment = 3,
        defaultSolverIterations = 10,
    };

    public static QualityController Controller() => new()
    {
        physicsQualityDataBrambly = Plainest,
        physicsQualityDataJustFine = Plain,
        physicsQualityDataPrettyNice = Good,
        physicsQualityDataKindaRealistic = Better,
        physicsQualityDataFuckingRealistic = Best,
    };
}
