namespace Varnholt;

public static partial class Kit
{
    private const float ControlHeight = 48;
    public const float ThumbRoom = 12;

    /// <summary>A row of a list. Make it a button with <see cref="Clickable"/> or <see cref="Pressable"/>.</summary>
    public static Selectable ListRow(params Component[] content) => Card(Row(content).Gap(16)).Pad(18, 8).Height(72).Named("ListRow");

    /// <summary>A tab. Make it a button with <see cref="Clickable"/> or <see cref="Pressable"/>.</summary>
    public static Selectable Tab(string key, Sprite? icon = null)
    {
        var image = Icon(icon, 26);
        image.Owner.SetActive(icon is not null);
        return Card(Row(image, Strong(key).Font(TypeSize.Body)).Gap(8).Centered()).Pad(18, 0).Height(ControlHeight).MinSize(140).Named(key);
    }

    /// <summary>A panel that lights up when it is selected.</summary>
    public static Selectable Card(params Component[] content)
    {
        var mark = Overlay(Styles.Selected, Color.White).Named("Selected").Hidden();
        var plate = Plate(Styles.Panel).Pad(DefaultGap).With(mark).With(content).Named("Card");
        return plate.Owner.Add(new Selectable { Plate = plate, Mark = mark.Owner });
    }

    /// <summary>A list that scrolls up and down and takes the room it is given. Its entries go under its content.</summary>
    public static ScrollView ScrollColumn(params Component[] entries) => Scroll(Column(entries).Gap(8), Axis.Vertical);

    /// <summary>A text that scrolls when it is longer than the room it is given.</summary>
    public static ScrollView ScrollText(Label text) => Scroll(text.Rect(), Axis.Vertical);

    public static ScrollView ScrollRow(params Component[] entries) => Scroll(Row(entries), Axis.Horizontal);

    public static ScrollView ScrollGrid(float cellWidth, float cellHeight, int columns = 0) =>
        Scroll(Grid(cellWidth, cellHeight, columns), Axis.Vertical);

    public static DropDown DropDown(string name, params string[] entryKeys)
    {
        var face = Face("", null, Styles.Panel);
        Glyph(Icons.Caret, 18).In(face.Caption.Font(TypeSize.Body).Owner.Parent);
        List<Toggle> entries = [.. entryKeys.Select(DropDownEntry)];
        var list = Plate(Styles.Well with { Top = Palette.Well, Bottom = Palette.Well }).Pad(4).With(Column([.. entries]).Gap(4));
        var cover = Layer(face.Root.Owner, "DropDownList", UiLayers.DropDown, list).Hidden().Owner.Add(new Button()).OnBackKey();
        var dropDown = new DropDown { Caption = face.Caption, Cover = cover, List = list.Rect(), Entries = entries };
        return Operated(face, dropDown).Size(220, ControlHeight).Named(name);
    }

    /// <summary>A box to tick, with its caption.</summary>
    public static Toggle Toggle(string key)
    {
        var box = Plate(Styles.Raised with { Cut = 7 }).Size(34).With(Glyph(Icons.Check, 24).As(out var tick));
        var row = Row(box, Text(key).As(out var caption)).Height(ControlHeight).Named(key);
        return Operated(new ButtonFace(row, box.Rect(), tick, caption), new Toggle { Mark = tick.Owner });
    }

    public static TextInput TextInput(string name, string hintKey = "")
    {
        var caret = Fill(Palette.Accent).Size(2, 22).Hidden();
        var hint = Text(hintKey).Tint(Palette.Muted);
        var field = Well(hint, Row(Text().As(out var label), caret).Gap(1)).Pad(14, 0).Height(ControlHeight).MinSize(140).Clipped();
        return field.Named(name).Owner.Add(new TextInput { Label = label, Caret = caret.Owner, Hint = hint.Owner });
    }

    /// <summary>A clock with the time that is left, which keeps itself up to date.</summary>
    public static Countdown Countdown(Func<TimeSpan>? remaining = null)
    {
        var clock = Price(Icons.Timer, TypeSize.Body).Named("Countdown");
        clock.Icon.Tint(Palette.Accent);
        return clock.Owner.Add(new Countdown { Label = clock.Label, Remaining = remaining });
    }

    private static Toggle DropDownEntry(string key)
    {
        var entry = Tab(key).Height(44);
        return Operated(FaceOf(entry), new Toggle { Mark = entry.Mark });
    }

    private static ScrollView Scroll(UiRect content, Axis axis)
    {
        var thumb = Overlay(Styles.Plate.Round(), Palette.EdgeLight).Named("Thumb").Hidden();
        if (axis == Axis.Vertical)
        {
            content.Dock(Anchor.Top).Margin(0, 0, ThumbRoom, 0);
            thumb.Width(4).At(Anchor.TopRight, 1);
        }
        else
        {
            content.Dock(Anchor.Left).Margin(0, 0, 0, ThumbRoom);
            thumb.Height(4).At(Anchor.BottomLeft, 0, 1);
        }

        var view = Widget("Scroll", new ScrollView { Content = content.Named("Content"), Axis = axis, Thumb = thumb.Rect() });
        return view.Clipped().Flex().With(content, thumb);
    }
}
