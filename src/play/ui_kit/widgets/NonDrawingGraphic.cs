namespace BramblyUi;

/// <summary>A touch area: it takes the pointer and draws nothing.</summary>
public sealed class NonDrawingGraphic : Graphic;
