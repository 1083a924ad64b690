namespace Varnholt;

public static partial class Kit
{
    public const float ButtonHeight = 56;

    /// <summary>A button in a style other than the primary. Its object is named after the key.</summary>
    public static ButtonAnimation Button(string key = "", Sprite? icon = null, PanelStyle? style = null) =>
        Animate(Face(key, icon, style ?? Styles.Raised));

    /// <summary>The one amber action of a screen.</summary>
    public static ButtonAnimation PrimaryButton(string key = "", Sprite? icon = null) => Button(key, icon, Styles.Primary);

    /// <summary>A button that shows a price after its caption; primary unless it is given a style.</summary>
    public static ButtonAnimation PriceButton(string key, Sprite? currency, out IconLabel price, PanelStyle? style = null)
    {
        var face = Face(key, null, style ?? Styles.Primary);
        price = Price(currency, face.Caption.FontSize).In(face.Caption.Owner.Parent);
        price.Label.Font(face.Caption.FontSize, FontWeight.Black).Tint(face.Caption.Color);
        return Animate(face);
    }

    public static ButtonAnimation IconButton(string name, Sprite icon, float size = 48) => Animate(IconFace(name, icon, size));

    /// <summary>An entry of a side menu: icon and caption from the left.</summary>
    public static ButtonAnimation MenuButton(string key, Sprite icon)
    {
        var face = Face(key, icon, Styles.Panel);
        face.Caption.Owner.Parent!.Rect().Justify(Align.Start).Gap(14);
        return Animate(face).Size(200, 64);
    }

    /// <summary>The arrow that leaves a screen; the back key presses it.</summary>
    public static ButtonAnimation BackButton() => IconButton("Back", Icons.Back).Size(64, 44).OnBackKey();

    /// <summary>Looks like <see cref="Button"/>, for a behaviour that wants <see cref="Control.Interactable"/>.</summary>
    public static Button PlainButton(string key = "", Sprite? icon = null, PanelStyle? style = null) =>
        Plain(Face(key, icon, style ?? Styles.Raised));

    public static Button PlainIconButton(string name, Sprite icon, float size = 48) => Plain(IconFace(name, icon, size));

    /// <summary>Makes any widget, such as a card or a list row, an animated button.</summary>
    public static ButtonAnimation Pressable(this Component widget) => Animate(FaceOf(widget));

    /// <summary>Makes any widget, such as a card or a list row, a plain button.</summary>
    public static Button Clickable(this Component widget) => Plain(FaceOf(widget));

    public static ButtonAnimation OnClick(this ButtonAnimation button, Action action)
    {
        button.buttonAction.Bind(action);
        return button;
    }

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked.Bind(action);
        return button;
    }

    /// <summary>Lets the back key press this button whenever a click could reach it.</summary>
    public static T OnBackKey<T>(this T button)
        where T : Component
    {
        button.Owner.Add(new BackKeyTarget());
        return button;
    }

    private static ButtonFace Face(string key, Sprite? icon, PanelStyle style)
    {
        var isBright = style.Top.G > 0.6f;
        var caption = Strong(key).Centered().Tint(isBright ? Palette.Ink : Palette.Text);
        if (isBright)
        {
            caption.Font(TypeSize.Number, FontWeight.Black);
        }

        var image = Icon(icon);
        image.Owner.SetActive(icon is not null);
        if (icon?.Name.Split('/')[0] is "glyphs" or "classes" or "stats")
        {
            image.Tint(isBright || style == Styles.Danger ? caption.Color : Palette.Accent);
        }

        var plate = Plate(style).Pad(18, 0).With(Row(image, caption).Gap(10).Centered());
        var root = Layers(plate).Height(ButtonHeight).MinSize(150).Named(key.Length > 0 ? key : "Button");
        return new ButtonFace(root, plate.Rect(), image, caption);
    }

    private static ButtonFace IconFace(string name, Sprite icon, float size)
    {
        var face = Face("", icon, Styles.Panel with { Cut = 10 });
        face.Root.Size(size).Named(name);
        face.Body.Pad(0);
        face.Icon.Size(MathF.Round(size * 0.54f));
        face.Caption.Hidden();
        return face;
    }

    private static ButtonFace FaceOf(Component widget)
    {
        var caption = widget.Owner.GetInChildren<Label>() ?? Text().Hidden().In(widget.Owner);
        var icon = widget.Owner.GetInChildren<Image>() ?? Picture().Cover().In(widget.Owner);
        return new ButtonFace(widget.Rect(), widget.Rect(), icon, caption);
    }

    private static ButtonAnimation Animate(ButtonFace face)
    {
        var sweep = Picture("kit/sweep", ImageFit.Stretch).Width(90).Dock(Anchor.Left).Margin(-90, 0, 0, 0);
        face.Body.With(Layers(sweep).Cover().Margin(Styles.Cut / 2, 2).Clipped());
        AddLook(face, null);
        var shadow = Overlay(face.Shape, Palette.Space.WithAlpha(0.5f)).Named("Shadow").Hidden().In(face.Body.Owner);
        return face.Root.Owner.Add(new ButtonAnimation
        {
            buttonRect = face.Body,
            buttonIcon = face.Icon,
            buttonText = face.Caption,
            shadow = shadow.Owner,
            highlightTransform = sweep.Rect(),
            endHighlightPos = new Vector3(480, 0, 0),
            _audioClip = Sounds.Clip(Sounds.Click),
        });
    }

    private static Button Plain(ButtonFace face) => Operated(face, new Button());

    private static T Operated<T>(ButtonFace face, T control)
        where T : Control
    {
        AddLook(face, control);
        var click = Sounds.Clip(Sounds.Click);
        face.Root.Owner.Add<PlayAudioOnEvent>(control is Button button
            ? new PlayAudioOnButtonClick { _button = button, _audioClip = click, _disabledAudioClip = Sounds.Clip(Sounds.Denied) }
            : new PlayAudioOnClickUI { _audioClip = click });
        return face.Root.Owner.Add(control);
    }

    private static void AddLook(ButtonFace face, Control? control)
    {
        // A cool light would grey a bright plate, so that one is lit white.
        var isBright = face.Body.Owner.GetInChildren<Panel>()?.Style.Top.G > 0.6f;
        var light = Overlay(face.Shape, (isBright ? Color.White : Palette.Highlight).WithAlpha(0)).Named("Hover").In(face.Body.Owner);
        face.Root.Owner.Add(new ButtonLook { Body = face.Body, Light = light, Control = control });
    }

    private sealed record ButtonFace(UiRect Root, UiRect Body, Image Icon, Label Caption)
    {
        /// <summary>A white fill with the outline of the button's own plate.</summary>
        public PanelStyle Shape => Body.Owner.GetInChildren<Panel>()?.Style is { } style
            ? Styles.Plate with { Cut = style.Cut, Radius = style.Radius }
            : Styles.Plate;
    }
}
