namespace Tallowgate.Engine;

/// <summary>
/// Lets the graphics of the canvas on its object take the pointer. A canvas with its own sort order needs its own.
/// </summary>
public sealed class PointerRaycaster : Component;
