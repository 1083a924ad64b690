namespace Varnholt;

/// <summary>
/// The parts that every screen is made of. Call it inside a scene's or template's recipe. A text is a translation key, and
/// one that is no key shows as it is; leave it out for a label that the behaviour fills.
/// </summary>
public static partial class Kit
{
    /// <summary>A screen's or pop-up's name, in capitals.</summary>
    public static Label Title(string key = "") => Capitals(NewLabel(key, TypeSize.Title, FontWeight.Black), 0.035f);

    /// <summary>The name of what a panel is about.</summary>
    public static Label Heading(string key = "") => NewLabel(key, TypeSize.Heading, FontWeight.Black);

    /// <summary>A name in a list or on a card.</summary>
    public static Label Strong(string key = "") => NewLabel(key, TypeSize.Strong, FontWeight.Bold);

    public static Label Text(string key = "") => NewLabel(key, TypeSize.Body, FontWeight.Medium);

    /// <summary>Running text that wraps.</summary>
    public static Label Paragraph(string key = "")
    {
        var label = NewLabel(key, TypeSize.Body, FontWeight.Regular).Wrapped();
        label.Vertical = Align.Start;
        label.LineHeight = 1.35f;
        return label;
    }

    /// <summary>The small grey capitals over a section or figure.</summary>
    public static Label Caption(string key = "") => Capitals(NewLabel(key, TypeSize.Small, FontWeight.Bold), 0.06f).Tint(Palette.Muted);

    public static Label Number(string key = "") => NewLabel(key, TypeSize.Number, FontWeight.Black);

    /// <summary>A caption over a value.</summary>
    public static UiRect Figure(string captionKey, out Label value) =>
        Column(Caption(captionKey), Number().As(out value)).Gap(0).Centered();

    public static Label Font(this Label label, float size, FontWeight? weight = null)
    {
        label.FontSize = size;
        label.Weight = weight ?? label.Weight;
        return label;
    }

    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>For text over a picture or the world.</summary>
    public static Label Outlined(this Label label)
    {
        label.OutlineWidth = MathF.Max(1.5f, label.FontSize / 14);
        label.OutlineColor = Palette.Space.WithAlpha(0.9f);
        label.ShadowOffset = new Vector2(0, -1);
        return label;
    }

    /// <summary>For a behaviour that changes the label's key.</summary>
    public static UILocalize Localized(this Label label) => label.Owner.Add(new UILocalize { key = label.Key ?? "" });

    private static Label NewLabel(string key, float size, FontWeight weight) => Widget("Label", new Label
    {
        Key = key.Length > 0 ? key : null,
        FontSize = size,
        Weight = weight,
        MinFontSize = TypeSize.Small,
        Color = Palette.Text,
    });

    private static Label Capitals(Label label, float tracking)
    {
        label.UpperCase = true;
        label.Tracking = tracking;
        return label;
    }
}
