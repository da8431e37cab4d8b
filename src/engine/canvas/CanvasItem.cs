namespace Tallowgate.Engine;

/// <summary>A component below a canvas, with all that it inherits from the objects above it.</summary>
public readonly record struct CanvasItem(Component Component, Canvas Root, int SortOrder, float Alpha, Clip Clip);
