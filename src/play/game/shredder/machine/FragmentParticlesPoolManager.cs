namespace Tallowgate.Play;

/// <summary>The particle effects that fragments borrow, first in, first out. Those in the pool are inactive, and cost nothing.</summary>
public sealed class FragmentParticlesPoolManager : Component
{
    /// <summary>An inactive object with a particle system.</summary>
    public required SceneObject templateParticleFragment;
    public int sizePool = 300;

    private readonly Queue<ParticleSystem> availableFragments = [];

    public static FragmentParticlesPoolManager? instance { get; private set; }

    /// <summary>Every effect made so far. Each is made when it is first needed.</summary>
    public List<ParticleSystem> psFragments { get; } = [];

    public static void ReturnFragmentParticle(ParticleSystem particle)
    {
        if (!instance.Exists())
            return;

        particle.Clear();
        particle.SceneObject.SetActive(false);
        particle.Transform.SetParent(instance.Transform, keepWorldPlacement: false);
        instance.availableFragments.Enqueue(particle);
    }

    /// <summary>None when all are lent out.</summary>
    public ParticleSystem? GetFragmentParticle()
    {
        var effect = psFragments.Count < sizePool ? MakeEffect() : availableFragments.TryDequeue(out var returned) ? returned : null;
        effect?.SceneObject.SetActive(true);
        return effect;
    }

    protected override void OnCreate() => instance = this;

    private ParticleSystem MakeEffect()
    {
        psFragments.Add(templateParticleFragment.Copy(Transform).Require<ParticleSystem>());
        return psFragments[^1];
    }
}
