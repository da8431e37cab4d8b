namespace Tallowgate.Engine;

/// <summary>Hides whatever lies below its object and outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Mask : Component
{
    /// <summary>Canvas units; never more than half the shorter side.</summary>
    public float CornerRadius { get; set; }
}
