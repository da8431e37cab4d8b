namespace Tallowgate.Play;

/// <summary>The effects that fragments borrow, first in, first out. Those in the pool are inactive, and cost nothing.</summary>
public sealed class FragmentParticlesPoolManager : Component
{
    /// <summary>An inactive object with a particle system.</summary>
    public required SceneObject templateParticleFragment;
    public int sizePool = 300;

    private readonly Queue<ParticleSystem> availableFragments = [];

    public static FragmentParticlesPoolManager? instance { get; private set; }

    /// <summary>Every effect, lent out or not.</summary>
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
        if (availableFragments.TryDequeue(out var effect))
            effect.SceneObject.SetActive(true);
        return effect;
    }

    protected override void OnCreate()
    {
        instance = this;
        while (psFragments.Count < sizePool)
            psFragments.Add(templateParticleFragment.Copy(Transform).Require<ParticleSystem>());
        psFragments.ForEach(availableFragments.Enqueue);
    }
}
