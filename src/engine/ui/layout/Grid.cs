using System.Numerics;

namespace Corvane.Engine.UI;

/// <summary>Children in cells of one size, row by row.</summary>
public sealed class Grid : LayoutGroup
{
    public Grid() => Align = Align.Top;

    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    /// <summary>
    /// Leaves the cells that lie farther than their own size out of sight out of a frame, so that a long list is not
    /// walked whole each time it scrolls. Switch it off for cells that draw farther out, with particles or lines, or
    /// that hold a layer of their own.
    /// </summary>
    public bool SkipsCellsOutOfSight
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Where the stage last found its children.</summary>
    [field: NotCopied]
    internal Stage.Cells? Cells { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    public override float MeasureWidth() => Span(Columns > 0 ? Columns : Count(), CellSize.X) + Padding.Horizontal;

    public override float MeasureHeight(float width) =>
        Span(RowsFor(ColumnsIn(width - Padding.Horizontal)), CellSize.Y) + Padding.Vertical;

    internal override void Arrange(Rect rect)
    {
        var inner = Padding.Shrink(rect);
        var columns = ColumnsIn(inner.Width);
        var used = new Vector2(Span(columns, CellSize.X), Span(RowsFor(columns), CellSize.Y));
        var corner = inner.Min + (inner.Size - used) * Align.ToPoint() + new Vector2(0, used.Y - CellSize.Y);
        var step = CellSize + new Vector2(Spacing);
        var index = 0;
        foreach (var child in Owner.ChildList)
        {
            if (!Layout.FlowsWithSiblings(child))
                continue;

            var (row, column) = Math.DivRem(index++, columns);
            Layout.Place(child, new Rect(corner + step * new Vector2(column, -row), CellSize), rect);
        }
    }

    float Span(int cells, float cellSize) => cells * cellSize + Gaps(cells);

    int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing + 0.01f) / (CellSize.X + Spacing)));

    int RowsFor(int columns) => (Count() + columns - 1) / columns;

    int Count()
    {
        var count = 0;
        foreach (var child in Owner.ChildList)
            count += Layout.FlowsWithSiblings(child) ? 1 : 0;
        return count;
    }
}
