namespace Tallowgate.Engine;

/// <summary>Fades, disables or lets the pointer through everything at and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>When false, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
