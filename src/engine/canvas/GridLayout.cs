namespace Tallowgate.Engine;

/// <summary>Keeps its active children in centred rows from the top, and its own height around them. One column is a stack.</summary>
public sealed class GridLayout : Component
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The room above the first row and below the last.</summary>
    public float Padding { get; set; }

    public void Arrange()
    {
        var pitch = CellSize + Spacing;
        var topLeft = new Vector2((Spacing.X - Columns * pitch.X) / 2, -Padding);
        var count = 0;
        foreach (var child in Transform.ChildList)
        {
            if (child is not RectTransform { SceneObject.ActiveSelf: true } cell)
                continue;

            var (row, column) = Math.DivRem(count++, Columns);
            cell.AnchorMin = cell.AnchorMax = new Vector2(0.5f, 1);
            cell.SizeDelta = CellSize;
            cell.AnchoredPosition = topLeft + pitch * new Vector2(column, -row) + CellSize * (cell.Pivot - Vector2.UnitY);
        }

        var rows = (count + Columns - 1) / Columns;
        RectTransform.Size = RectTransform.Size with { Y = MathF.Max(0, rows * pitch.Y - Spacing.Y) + 2 * Padding };
    }

    protected internal override void OnLateFrame() => Arrange();
}
