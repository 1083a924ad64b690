namespace Varnholt;

/// <summary>The containers of a layout. They are in scope everywhere, so that a layout reads like its screen.</summary>
public static class Layouts
{
    public const float DefaultGap = 12;

    /// <summary>Left to right. Children take the row's height; those of fixed height are centred in it.</summary>
    public static UiRect Row(params Component[] children) => Line("Row", Axis.Horizontal, children);

    /// <summary>Top to bottom. Children take the column's width; those of fixed width are centred in it.</summary>
    public static UiRect Column(params Component[] children) => Line("Column", Axis.Vertical, children);

    /// <summary>Children lie over each other, later ones on top, and fill it unless they are sized or placed.</summary>
    public static UiRect Layers(params Component[] children) => new SceneObject("Layers").Rect().With(children);

    /// <summary>Equal cells; 0 columns means as many as fit, and a cell width of 0 shares the width among the columns.</summary>
    public static UiRect Grid(float cellWidth, float cellHeight, int columns = 0, params Component[] children)
    {
        var layout = new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Columns = columns, Spacing = new Vector2(DefaultGap) };
        return new SceneObject("Grid").Add(layout).Rect().With(children);
    }

    /// <summary>Takes up what a row or column has to spare.</summary>
    public static UiRect Spacer() => new SceneObject("Spacer").Rect().Flex();

    /// <summary>A new widget made of one component.</summary>
    public static T Widget<T>(string name, T component)
        where T : Component => new SceneObject(name).Rect().Owner.Add(component);

    private static UiRect Line(string name, Axis axis, Component[] children) =>
        Widget(name, new LineLayout { Axis = axis, Spacing = DefaultGap }).Rect().With(children);
}
