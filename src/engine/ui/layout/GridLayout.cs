namespace Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : UiLayout
{
    /// <summary>A cell width of 0 shares the grid's width among its <see cref="Columns"/>.</summary>
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;

    /// <summary>0 means as many as fit.</summary>
    public int Columns;

    /// <summary>Where each row's cells stand when the grid is wider, so that a centred grid centres its last, shorter row too.</summary>
    public Align Along = Align.Start;

    internal override float Measure(UiRect rect, int axis)
    {
        var count = CountInFlow(rect);
        var cells = axis == 0 ? (Columns > 0 ? Columns : count) : (count + ColumnsOf(rect) - 1) / ColumnsOf(rect);
        return Span(cells, CellSize[axis], axis);
    }

    internal override void Arrange(UiRect rect, int axis, float start, float length)
    {
        var columns = ColumnsOf(rect);
        var cell = axis == 0 && CellSize.X <= 0 ? (length - Spacing.X * (columns - 1)) / columns : CellSize[axis];
        var count = CountInFlow(rect);
        var step = cell + Spacing[axis];
        var index = 0;
        foreach (var child in rect.Children)
        {
            if (!child.Floats)
            {
                var (row, column) = Math.DivRem(index++, columns);
                var left = start + (length - Span(Math.Min(columns, count - row * columns), cell, 0)) * Fraction(Along, 0);
                child.Occupy(axis, axis == 0 ? left + column * step : start + length - cell - row * step, cell, Align.Stretch);
            }
        }
    }

    private int ColumnsOf(UiRect rect)
    {
        var room = rect.LaidSize.X - rect.Padding.Sum(0) + Spacing.X + 0.01f;
        return Columns > 0 ? Columns : Math.Max(1, (int)(room / MathF.Max(1, CellSize.X + Spacing.X)));
    }

    private float Span(int cells, float cell, int axis) => cells * cell + Math.Max(0, cells - 1) * Spacing[axis];
}
