/*
 * Numbers the layers as bit positions, so that Mask can turn each into one bit of a set.
 */
namespace Tallowgate.Engine;

/// <summary>The layers that objects are sorted into for cameras, collisions and ray casts.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 5;
    public const int Fragments = 8;
    public const int FragmentsActive = 9;
    public const int Press = 10;
    public const int Pieces = 11;
    public const int Clickable = 12;

    public const int All = ~0;

    /// <summary>
    /// Mask(Ui) is 1 &lt;&lt; 5, or 32; masks combine with the | operator.
    /// </summary>
    public static int Mask(int layer) => 1 << layer;

    /// <summary>
    /// Case matters, and names other than these four throw.
    /// </summary>
    public static int Named(string name) => name switch
    {
        "Default" => Default,
        "UI" => Ui,
        "Fragments" => Fragments,
        "FragmentsActive" => FragmentsActive,
        _ => throw new ArgumentException($"There is no layer \"{name}\".", nameof(name)),
    };
}
