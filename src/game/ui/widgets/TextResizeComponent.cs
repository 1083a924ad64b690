namespace Varnholt;

/// <summary>Sizes a container to a label's text, or to a set size.</summary>
public sealed class TextResizeComponent : Component
{
    private const float EmptyWidth = 100;

    public bool PreferredHeight;
    public bool PreferredWidth;
    public float Height;
    public float Width;
    public required Label Text;
    public required UiRect container;
    public UiRect? textObject;

    /// <summary>One that fits a label itself around a single line.</summary>
    public static TextResizeComponent Fitting(Label label) =>
        new() { Text = label, container = label.Rect(), PreferredWidth = true, PreferredHeight = true };

    public void ResizeContainer()
    {
        var height = PreferredHeight ? Text.PreferredHeight : Height;
        container.Height = height;
        textObject?.Height = height;

        var width = !PreferredWidth ? Width : Text.PreferredWidth == 0 ? EmptyWidth : Text.PreferredWidth;
        container.Width = width;
        textObject?.Width = width;
    }
}
