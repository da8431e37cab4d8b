/*
 * Fits a fragment to the current physics preset: its layer, one enabled collider and perhaps a
 * particle effect. ApplyPhysicsQualitySettings does all of it, called by PrepareFragment and,
 * while the fragment is enabled, by each change of quality. The effect is on loan from a pool;
 * psFragment holds it until ReturnParticle gives it back.
 */
using static Tallowgate.Play.QualityController;

namespace Tallowgate.Play;

// The collider and the particle effect that the physics preset gives a fragment.
public sealed partial class ShreddedObjectFragment
{
    public ParticleSystem? psFragment { get; private set; }

    private static PhysicsQualityData Preset => QualityController.Instance.currentPhysicsQualityData;

    public void PrepareFragment() => ApplyPhysicsQualitySettings();

    public void ApplyPhysicsQualitySettings()
    {
        SceneObject.Layer = Layers.Named(
            Preset.allowFragmentsToCollideWithEachother
                ? ProjectConstants.layerFragmentsActive
                : ProjectConstants.layerFragments);
        ChooseCollider();
        // An effect already on loan is left as it is; only a fragment without one tries to borrow.
        if (!Preset.fragmentedParticlesEnabled)
            ReturnParticle();
        else if (psFragment is null)
            TryToBorrowParticle();
    }

    internal void ReturnParticle()
    {
        if (psFragment is not null)
            FragmentParticlesPoolManager.ReturnFragmentParticle(psFragment);
        // Forgetting the effect makes a second call harmless; both the object's OnDisable and the
        // fragment's own can call this.
        psFragment = null;
    }

    protected override void OnEnable() => QualityController.Instance.onPhysicsQualityChange += ApplyPhysicsQualitySettings;

    /// <summary>
    /// A fragment is disabled before it is destroyed, which is the last moment to rescue the effect that hangs below it.
    /// </summary>
    protected override void OnDisable()
    {
        QualityController.Instance.onPhysicsQualityChange -= ApplyPhysicsQualitySettings;
        ReturnParticle();
    }

    private void ChooseCollider()
    {
        Collider? sphere = Get<SphereCollider>(), box = Get<BoxCollider>(), mesh = Get<ConvexCollider>();
        // Falls back to another shape when the preset's is missing: with Box wanted and only a
        // sphere and a mesh present, the sphere is enabled and the mesh disabled.
        var chosen = Preset.fragmentColliderType switch
        {
            FragmentColliderType.Sphere => sphere ?? box ?? mesh,
            FragmentColliderType.Box => box ?? sphere ?? mesh,
            _ => mesh ?? box ?? sphere,
        };
        foreach (var collider in (ReadOnlySpan<Collider?>)[sphere, box, mesh])
            collider?.Enabled = collider == chosen;
    }

    private void TryToBorrowParticle()
    {
        var rarity = (int)Preset.fragmentedParticleSpawnProbability;
        // The roll must hit the rarity's own number, and it comes before the pool is asked, so a
        // lost roll takes no effect out of it.
        if (Dice.Range(0, rarity + 1) != rarity || FragmentParticlesPoolManager.instance?.GetFragmentParticle() is not { } effect)
            return;

        psFragment = effect;
        // PrepareFragments sets this colour before it prepares the fragments, so it is ready here.
        effect.StartColor = shreddedObject.colorFragmentedParticle;
        // Settings of 1, 2 and 3 give rates of 10, 15 and 20; a setting of 7 counts as 3, and 0 as
        // 1.
        effect.Rate = 5 + 5 * Math.Clamp(Preset.fragmentedParticlesPerFragment, 1, 3);
        effect.Transform.SetParent(Transform, keepWorldPlacement: false);
    }
}
