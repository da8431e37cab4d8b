namespace Tallowgate.Engine;

/// <summary>
/// Fills the window behind the scene, from time 0 at the bottom to 1 at the top. Changes show in the next frame.
/// </summary>
public sealed class GradientBackground : Component
{
    /// <summary>The background that was enabled last.</summary>
    public static GradientBackground? Current { get; private set; }

    public Gradient Gradient { get; set; } = new();

    protected internal override void OnEnable() => Current = this;

    protected internal override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
