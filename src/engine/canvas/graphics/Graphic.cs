namespace Tallowgate.Engine;

/// <summary>A coloured rectangle of the interface that can stop the pointer. By itself it draws nothing.</summary>
public class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    [NotCopied]
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public bool TakesPointer { get; set; } = true;
}
