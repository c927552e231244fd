namespace Vanelda.Engine;

/// <summary>Puts the children that are switched on into equal cells, in reading order, and sizes its widget to hold them.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 keeps all cells in one row.</summary>
    public int Columns { get; set; }

    internal override void Arrange(Widget widget)
    {
        var cells = Members(widget).ToList();
        var columns = Math.Max(Columns > 0 ? Math.Min(Columns, cells.Count) : cells.Count, 1);
        var pitch = CellSize + Spacing;
        foreach (var (index, cell) in cells.Index())
        {
            (cell.AnchorMin, cell.AnchorMax, cell.Size) = (Vector2.UnitY, Vector2.UnitY, CellSize);
            var corner = pitch * new Vector2(index % columns, -(index / columns));
            cell.AnchoredPosition = corner - new Vector2(cell.Area.Left, cell.Area.Top);
        }

        var rows = (cells.Count + columns - 1) / columns;
        (widget.Width, widget.Height) = (columns * pitch.X - Spacing.X, Math.Max(rows * pitch.Y - Spacing.Y, 0));
    }
}
