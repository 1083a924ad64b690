namespace Varnholt;

/// <summary>Layouts that several task screens use.</summary>
internal static class TaskWidgets
{
    private static readonly PanelStyle Lit = Styles.Selected with { Top = Palette.Highlight, Bottom = Palette.Accent, Edge = Palette.Text };

    public static TaskButtonView ListRow()
    {
        var row = Layers(
            Kit.Plate(Styles.Panel).As(out var plain),
            Kit.Plate(Lit).Hidden().As(out var lit),
            Row(
                Emblem(56, out var emblem),
                Kit.Strong().Flex().As(out var name),
                Kit.Tag("tasks_new", Palette.Gold).Named("New").Hidden().As(out var isNew),
                Kit.Caption("tasks_done").Named("Done").Hidden().As(out var done)).Gap(14).Margin(12, 0, 18, 0));

        return row.Height(74).Named("TaskRow").Owner.Add(new TaskButtonView
        {
            buttonOblect = row.Clickable(),
            emblem = emblem,
            taskName = name.Localized(),
            taskNonSelected = plain.Owner,
            taskSelected = lit.Owner,
            taskNewObject = isNew.Owner,
            taskDoneObject = done.Owner,
            taskNameText = name,
            doneLabelText = done,
        });
    }

    /// <summary>A short list with the character it belongs to standing under it.</summary>
    public static Panel ListWithHost(float width, out SceneObject rows, out Image host)
    {
        var list = Kit.ScrollColumn();
        rows = list.Content.Owner;
        host = Kit.Picture().Height(346).Margin(0, 0, 12, 0);
        return Kit.Well(Column(list, host).Gap(0)).Pad(12, 10, 0, 1).Width(width).Margin(0, 0, 4, 0);
    }

    /// <summary>A lit recess for one of the <see cref="TaskEmblems"/>.</summary>
    public static Panel Emblem(float size, out Image image)
        => Kit.Plate(Styles.Well with { Top = Palette.Well, Bottom = Palette.PanelBottom })
        .Size(size)
        .With(Kit.Glow(Palette.Accent.WithAlpha(0.25f)), Kit.Picture().Margin(size * 0.14f).As(out image));

    /// <summary>A wide picture with a message, for a screen that has nothing to list.</summary>
    public static Panel Notice(Sprite picture, string key) => Kit.Panel(Column(
        Scenery(picture).Flex(),
        Kit.Heading(key + "_header").Centered(),
        Kit.Paragraph(key + "_description").Tint(Palette.Muted).Centered().Margin(60, 0, 60, 16))).Pad(8).Named(key);

    public static Panel Scenery(Sprite picture)
    {
        var art = Kit.Portrait().Width(null).Height(null);
        art.Sprite = picture;
        return art;
    }

    /// <summary>Covers a plate whose click will pay.</summary>
    public static Panel ReadyFrame() =>
        Kit.Plate(Styles.Outline with { EdgeWidth = 3, Glow = Color.White.WithAlpha(0.6f) }).Tint(Palette.Gold).Cover().Hidden();

    /// <summary>Looks like a button: the button itself, or on a plate that is one as a whole.</summary>
    public static Panel ClaimFace() =>
        Kit.Plate(Styles.Primary).With(Kit.Strong("btn_claim").Font(TypeSize.Strong, FontWeight.Black).Tint(Palette.Ink).Centered());

    public static UiRect Status(Sprite icon, string key, Color color) =>
        Row(Kit.Icon(icon, 24).Tint(color), Kit.Strong(key).Font(TypeSize.Body).Tint(color)).Gap(8).Centered();

    /// <summary>Stands a floating widget at a share of its parent's width, where it stays when the window is resized.</summary>
    public static void PlaceAlong(this SceneObject widget, float share)
    {
        var rect = widget.Rect();
        rect.AnchorMin.X = rect.AnchorMax.X = share;
        rect.Pivot.X = 0.5f;
    }
}
