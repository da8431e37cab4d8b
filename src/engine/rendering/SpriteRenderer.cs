namespace Tallowgate.Engine;

/// <summary>
/// A flat, unlit picture in the world, in its object's x-y plane. Turn it 90 degrees about x to lay it on a floor.
/// </summary>
public sealed class SpriteRenderer : Component
{
    private static readonly List<SpriteRenderer> Shown = [];
    private static readonly Channel<SpriteRenderer> Tint =
        Channel<SpriteRenderer>.Of(s => s.Color, (s, color) => s.Color = color);

    /// <summary>Every renderer that is running.</summary>
    public static IReadOnlyList<SpriteRenderer> All => Shown;

    /// <summary>The name of the art. Without one it is a soft round dot.</summary>
    public string? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Vector2 Size { get; set; } = Vector2.One;

    public Tween TweenColor(Color to, float seconds) => Tint.Tween(this, to, seconds);

    protected internal override void OnEnable() => Shown.Add(this);

    protected internal override void OnDisable() => Shown.Remove(this);
}
