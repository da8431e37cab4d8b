namespace BramblyUi;

/// <summary>Copies of one short particle effect, so that several can play at once.</summary>
public sealed class UIParticlesPool : Component
{
    private const float RestSeconds = 0.5f;

    public required ParticleSystem psOriginal;
    public int qtyTotalPool = 10;

    private readonly Queue<(ParticleSystem Effect, double FreeAt)> queueSpawnedParticles = new();

    /// <summary>Plays the effect that has rested longest, unless all are busy.</summary>
    public void TryToPlayParticleEffect()
    {
        if (!queueSpawnedParticles.TryPeek(out var next) || next.FreeAt > Clock.Time
            || !next.Effect.SceneObject.ActiveInHierarchy)
            return;

        next.Effect.Play();
        queueSpawnedParticles.Enqueue((queueSpawnedParticles.Dequeue().Effect, Clock.Time + RestSeconds));
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < qtyTotalPool; i++)
            queueSpawnedParticles.Enqueue((psOriginal.SceneObject.Copy(Transform).Require<ParticleSystem>(), 0));
    }
}
