/*
 * Builds the dialog's widgets in code and hands them to a TalkDialog component, which does the
 * talking. One Speaker call makes each side box, with its portrait, name and text coming back
 * through out parameters, while the free plate is put together in Build itself. The canvas, both
 * boxes and the free plate are each hidden separately, so showing the canvas alone brings up just
 * the tap layer. Build also stores its result in TalkDialog.instance, so a second call replaces
 * the dialog found there.
 */
namespace Varnholt;

public static class TalkDialogLayout
{
    private const float PortraitWidth = 280;
    private const float PortraitHeight = 315;

    private static readonly Color Speech = Color.Hex(0xb4dcff);
    private static readonly PanelStyle Box = Styles.Panel with { Cut = 20, Glow = Palette.Accent.WithAlpha(0.16f) };

    /// <summary>A hidden box. Only its tap layer takes clicks, so without that the screen under it stays usable.</summary>
    public static TalkDialog Build(SceneObject? parent = null)
    {
        // Add returns the Button, so tap is the button and tap.Owner the layer it sits on; the
        // dialog is given both.
        var tap = Layers(Kit.Backdrop(0.35f), Kit.Picture("talkers/shade", ImageFit.Stretch).Height(380).Dock(Anchor.Bottom), TapHint())
            .Named("Dialog").Owner.Add(new Button());
        var left = Speaker(onLeft: true, out var imageLeft, out var nameLeft, out var textLeft);
        var right = Speaker(onLeft: false, out var imageRight, out var nameRight, out var textRight);
        var free = Kit.Plate(Styles.Glowing(Palette.Accent)).Width(580).Pad(14).At(Anchor.Bottom, 0, 160).Named("FreeTalker")
            .With(Row(Kit.Portrait(104).As(out var imageFree), Words(TypeSize.Body).As(out var textFree)).Gap(18))
            .ClickThrough().Hidden();

        tap.OnClick(() => SceneSound.Play(Sounds.Tick)).OnClick(TalkDialog.OnClick).OnBackKey();
        var canvas = Kit.Layer(parent, "TalkDialog", UiLayers.Dialog, tap, left, right, free).Hidden();

        // Registered at once, because a task may finish, and have something to say, before the scene has started.
        return TalkDialog.instance = canvas.Owner.Add(new TalkDialog
        {
            talkerLeft = left.Owner,
            imageLeft = imageLeft,
            nameLeft = nameLeft,
            textLeft = textLeft,
            talkerRight = right.Owner,
            imageRight = imageRight,
            nameRight = nameRight,
            textRight = textRight,
            talkerFree = free.Owner,
            imageFree = imageFree,
            textFree = textFree,
            talkersVisual = TalkersVisual.Build(),
            button = tap,
            clickLayer = tap.Owner,
        });
    }

    private static UiRect Speaker(bool onLeft, out Image portrait, out Label name, out Label text)
    {
        // The portrait side of the box keeps 280 + 44 = 324 free of text and the other side 36;
        // the right box swaps the two.
        var corner = onLeft ? Anchor.BottomLeft : Anchor.BottomRight;
        var room = PortraitWidth + 44;
        var box = Kit.Plate(Box).Pad(onLeft ? room : 36, 16, onLeft ? 36 : room, 16).With(Words(22).As(out text));
        var namePlate = Kit.Plate(Styles.Selected).Size(220, 36).At(Anchor.Bottom, 0, -16)
            .With(Kit.Title().Font(TypeSize.Body).Centered().As(out name));
        var bust = Layers(Kit.Picture().As(out portrait), namePlate).Size(PortraitWidth, PortraitHeight).At(corner, 24, 2);
        portrait.Owner.Add(new Entrance());
        // The boxes share the canvas with the tap layer and come after it, so they must let clicks
        // through for a tap on the text to reach the button.
        return Layers(box, bust).Size(1120, 156).At(Anchor.Bottom, 0, 52)
            .Named(onLeft ? "LeftTalker" : "RightTalker").ClickThrough().Hidden();
    }

    private static Label Words(float size)
    {
        var label = Kit.Paragraph().Font(size).Tint(Speech).Flex();
        label.Vertical = Align.Center;
        return label;
    }

    private static UiRect TapHint() =>
        Row(Kit.Caption("dialog_next"), Kit.Glyph(Icons.Next, 16)).Gap(8).Height(24).At(Anchor.Bottom, 0, 16);
}
