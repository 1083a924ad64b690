namespace Varnholt.Playtest;

/// <summary>What the checks of the screen count as drawn this frame: a text that shows words, and how opaque a panel or
/// picture is.</summary>
public static class Drawn
{
    /// <summary>A text fainter than this has faded from the screen.</summary>
    private const float Faintest = 0.05f;

    public static bool IsText(UiRect widget) =>
        widget.Owner.Get<Label>() is { Enabled: true, Text: [_, ..] } label && label.PlainText.Trim().Length > 0
        && widget.ShownAlpha * label.Alpha > Faintest;

    /// <summary>How opaque the most opaque part of a panel, its edge included, or of a picture is drawn; 0 for anything else.</summary>
    public static float Opacity(UiRect widget) => widget.ShownAlpha * widget.Owner.Get<UiVisual>() switch
    {
        Panel panel => panel.Color.A * MathF.Max(
            MathF.Max(panel.Style.Top.A, panel.Style.Bottom.A), panel.Style.EdgeWidth > 0 ? panel.Style.Edge.A : 0),
        Image { Sprite: not null } image => image.Alpha,
        _ => 0,
    };

    /// <summary>How opaque the least opaque part of a panel, or of a picture that covers its box, is drawn: how well it hides
    /// all that lies under it.</summary>
    public static float Solidity(UiRect widget) => widget.ShownAlpha * widget.Owner.Get<UiVisual>() switch
    {
        Panel panel => panel.Color.A * MathF.Min(panel.Style.Top.A, panel.Style.Bottom.A),
        Image { Sprite: not null, Fit: ImageFit.Cover } image => image.Alpha,
        _ => 0,
    };
}
