/*
 * Places children by index from the top left and fits its own height to them, whenever OnLateFrame
 * finds that their number has changed. Arrange throws if a child is not a RectTransform or Columns
 * is 0.
 */
namespace Tallowgate.Engine;

/// <summary>Keeps its children in centred rows from the top, and its own height around them. One column is a stack.</summary>
public sealed class GridLayout : Component
{
    private int arrangedCount;

    public int Columns { get; init; } = 1;

    public Vector2 CellSize { get; init; } = new(100);

    public Vector2 Spacing { get; init; }

    protected internal override void OnLateFrame()
    {
        if (Transform.Children.Count != arrangedCount)
            Arrange(Transform.Children);
    }

    private void Arrange(IReadOnlyList<Transform> cells)
    {
        arrangedCount = cells.Count;
        var pitch = CellSize + Spacing;
        // Columns * pitch.X counts one gap too many, which Spacing.X takes off: 3 columns of 100
        // with gaps of 10 are 320 wide and start at -160.
        var topLeft = new Vector2((Spacing.X - Columns * pitch.X) / 2, 0);
        foreach (var (index, cell) in cells.Cast<RectTransform>().Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            cell.AnchorMin = cell.AnchorMax = new Vector2(0.5f, 1);
            cell.SizeDelta = CellSize;
            cell.AnchoredPosition = topLeft + pitch * new Vector2(column, -row) + CellSize * (cell.Pivot - Vector2.UnitY);
        }

        // Rounds up, so 7 cells in 3 columns take 3 rows. With no cells, Max keeps the height from
        // going negative.
        var rows = (cells.Count + Columns - 1) / Columns;
        RectTransform.Size = RectTransform.Size with { Y = MathF.Max(0, rows * pitch.Y - Spacing.Y) };
    }
}
