/*
 * Damages fragments on contact and fits the knife's physics to the quality preset. While enabled,
 * it reapplies the current preset at each onPhysicsQualityChange. Contacts without a
 * ShreddedObjectFragment do nothing.
 */
namespace Tallowgate.Play;

/// <summary>
/// A knife of the shredder. It damages the fragments that it hits, with the colliders that the physics preset asks for.
/// </summary>
public sealed class ShredderMovingKnife : Component, IContactListener
{
    public const string Tag = "ShredderKnife";

    public required List<Collider> listMeshColliders;
    public required SceneObject containerBoxColliders;

    public void ApplyPhysicsQualitySettings()
    {
        var preset = QualityController.Instance.currentPhysicsQualityData;
        var rigidbody = Require<Rigidbody>();
        rigidbody.CollisionDetection = preset.movingKnifeCollisionDetectionMode;
        rigidbody.Interpolation = preset.movingKnifeRigidbodyInterpolation;

        // Just one kind of collider is left on: Mesh enables the listed colliders and switches the
        // box container off, and any other type does the reverse.
        var usesMeshes = preset.movingKnifesColliderType == QualityController.MovingKnifeColliderType.Mesh;
        foreach (var collider in listMeshColliders)
            collider.Enabled = usesMeshes;
        containerBoxColliders.SetActive(!usesMeshes);
    }

    /// <summary>
    /// Damage is read afresh at each hit, so an upgrade counts from the next contact.
    /// </summary>
    public void OnContactEnter(Collider other) => other.Get<ShreddedObjectFragment>()?.AddDamage(GameManager.instance.Damage);

    protected override void OnEnable() => QualityController.Instance.onPhysicsQualityChange += ApplyPhysicsQualitySettings;

    protected override void OnDisable() => QualityController.Instance.onPhysicsQualityChange -= ApplyPhysicsQualitySettings;
}
