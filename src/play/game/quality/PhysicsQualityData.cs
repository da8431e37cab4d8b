using static Tallowgate.Play.QualityController;

namespace Tallowgate.Play;

/// <summary>
/// A physics preset for the shredder. The custom preset's file holds these fields by name, in this order.
/// The time steps, the object quality and the solver iterations are kept and edited, but not applied.
/// </summary>
public sealed record PhysicsQualityData
{
    public float fixedTimestep = 0.02f;
    public float maximumAllowedTimestep = 0.3333333f;
    public CollisionDetectionMode movingKnifeCollisionDetectionMode;
    public RigidbodyInterpolation movingKnifeRigidbodyInterpolation;
    public MovingKnifeColliderType movingKnifesColliderType = MovingKnifeColliderType.Box;
    public CollisionDetectionMode fragmentCollisionDetectionMode;
    public RigidbodyInterpolation fragmentRigidbodyInterpolation;
    public FragmentColliderType fragmentColliderType = FragmentColliderType.Box;
    public bool allowFragmentsToCollideWithEachother;
    public ShreddableObjectQualityVariant shreddableObjectQuality = ShreddableObjectQualityVariant.High;
    public bool useShadowsOnShredder = true;
    public int defaultSolverIterations = 6;
    public bool fragmentedParticlesEnabled;
    public FragmentedParticleSpawnProbability fragmentedParticleSpawnProbability;
    public int fragmentedParticlesPerFragment = 1;
}
