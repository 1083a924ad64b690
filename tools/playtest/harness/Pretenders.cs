namespace Varnholt.Playtest;

/// <summary>
/// Widgets that look pressable and are not: one that lights up under the pointer as a button does, or a short caption on the plate of
/// a button, with no control on it or around it. A plate that floats over a picture, such as a discount, is a sticker.
/// </summary>
public static class Pretenders
{
    /// <summary>Longer than this, a caption on a plate reads as a note and not as a button.</summary>
    private const int MostWords = 3;

    private static readonly PanelStyle[] ButtonPlates = [Styles.Raised, Styles.Primary, Styles.Good, Styles.Danger];

    public static List<string> Faults() => [.. UiSystem.ShownWidgets().ConvertAll(rect => rect.Owner)
        .Where(widget => Pretence(widget) is not null && !IsOperated(widget) && Sight.IsReachableByScrolling(widget))
        .Select(widget => $"{widget.Path}: {Pretence(widget)} but does nothing")];

    private static string? Pretence(SceneObject widget) =>
        widget.Get<ButtonLook>() is { IsRunning: true } ? "lights up under the pointer"
        : widget.Get<UiVisual>() is Panel panel && IsButtonPlate(panel.Style) && !widget.Rect().Floats && HoldsACaption(widget)
            ? "is drawn as a button"
        : null;

    private static bool IsButtonPlate(PanelStyle style) =>
        ButtonPlates.Any(plate => plate.Top == style.Top && plate.Bottom == style.Bottom);

    private static bool HoldsACaption(SceneObject widget)
    {
        var labels = widget.GetAllInChildren<Label>().Where(label => label.Owner.IsActive && label.PlainText.Trim().Length > 0).ToList();
        return labels is [var caption] && caption.PlainText.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length <= MostWords
            && !widget.GetAllInChildren<Panel>().Any(inner => inner.Owner != widget && inner.Owner.IsActive);
    }

    /// <summary>Whether a control takes the clicks on the widget: the widget itself, one of the widgets it lies in, or one in it.</summary>
    private static bool IsOperated(SceneObject widget)
    {
        for (var at = widget; at is not null; at = at.Get<Canvas>() is null ? at.Parent : null)
        {
            if (IsControl(at))
            {
                return true;
            }
        }

        return widget.GetAllInChildren<Component>().Any(component => component.Owner != widget && IsControl(component.Owner));
    }

    private static bool IsControl(SceneObject widget) =>
        widget.Components.Any(component => component is { IsRunning: true } and (IPointerDownHandler or IPointerClickHandler));
}
