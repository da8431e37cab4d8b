namespace Tallowgate.Engine;

/// <summary>A mono sound at the mixer's rate. Its samples are made when they are first needed, on any thread.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    public float[] Samples => samples.Value;

    /// <summary>Whether the samples exist, so that playing the clip costs nothing more.</summary>
    public bool IsReady => samples.IsValueCreated;

    public override string ToString() => name;
}
