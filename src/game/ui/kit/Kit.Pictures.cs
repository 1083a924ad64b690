namespace Varnholt;

public static partial class Kit
{
    private const float PanelPadding = 20;

    /// <summary>A padded panel that is as large as its content unless it is given a size.</summary>
    public static Panel Panel(params Component[] content) => Plate(Styles.Panel).Pad(PanelPadding).With(content);

    /// <summary>A recess inside a panel.</summary>
    public static Panel Well(params Component[] content) => Plate(Styles.Well).Pad(DefaultGap).With(content);

    /// <summary>A panel in any of the <see cref="Styles"/>, without padding. Like every panel, it stops clicks.</summary>
    public static Panel Plate(PanelStyle style) => Widget("Panel", new Panel { Style = style });

    public static Panel Styled(this Panel panel, PanelStyle style)
    {
        panel.Style = style;
        return panel;
    }

    /// <summary>A plain rectangle that lets clicks through.</summary>
    public static Panel Fill(Color color) => Widget("Fill", new Panel { Color = color, BlocksPointer = false });

    /// <summary>Dims all that lies under it and swallows clicks.</summary>
    public static Panel Backdrop(float opacity = 0.72f) =>
        Plate(PanelStyle.Flat(Color.White)).Tint(Palette.Space.WithAlpha(opacity)).Named("Backdrop").Cover();

    /// <summary>Darkens a panel or card, for a locked or spent look.</summary>
    public static Panel Shade(float opacity = 0.6f) => Overlay(Styles.Plate, Palette.Space.WithAlpha(opacity)).Named("Shade");

    public static Panel Divider() => Fill(Palette.Edge.WithAlpha(0.7f)).Height(1).Named("Divider");

    /// <summary>A square picture; a name from <see cref="Icons"/> serves as the sprite.</summary>
    public static Image Icon(Sprite? sprite, float size = 28) => Picture(sprite).Size(size).Named("Icon");

    /// <summary>A white icon in the accent colour.</summary>
    public static Image Glyph(Sprite? sprite, float size = 28) => Icon(sprite, size).Tint(Palette.Accent);

    /// <summary>A picture that takes the room it is given.</summary>
    public static Image Picture(Sprite? sprite = null, ImageFit fit = ImageFit.Contain) =>
        Widget("Picture", new Image { Sprite = sprite, Fit = fit });

    /// <summary>A soft light to put behind an icon.</summary>
    public static Image Glow(Color color) => Picture(Icons.Glow).Tint(color).Named("Glow").Cover();

    /// <summary>A framed card whose sprite is the portrait.</summary>
    public static Panel Portrait(float size = 120, bool hostile = false)
    {
        var card = Plate(hostile ? Styles.Hostile : Styles.Raised).Size(size).Named("Portrait");
        card.Fit = ImageFit.Cover;
        return card;
    }

    /// <summary>A frame that its sprite fills, cropped if need be.</summary>
    public static Panel Artwork(Sprite? sprite = null)
    {
        var frame = Plate(Styles.Panel).Named("Artwork");
        (frame.Sprite, frame.Fit) = (sprite, ImageFit.Cover);
        return frame;
    }

    /// <summary>An icon with an amount beside it.</summary>
    public static IconLabel Price(Sprite? icon, float size = TypeSize.Strong)
    {
        var row = Row(Icon(icon, size * 1.3f).As(out var image), Strong().Font(size).As(out var label)).Gap(size * 0.35f);
        return row.Named("Price").Owner.Add(new IconLabel { Icon = image, Label = label });
    }

    /// <summary>A price on a small plate, as in the top bar.</summary>
    public static IconLabel Chip(Sprite? icon)
    {
        var price = Price(icon, TypeSize.Body).Centered();
        var plate = Plate(Styles.Panel with { Cut = 10 }).Height(40).MinSize(120).Pad(14, 0).With(price).Named("Chip");
        return plate.Owner.Add(new IconLabel { Icon = price.Icon, Label = price.Label });
    }

    /// <summary>The red mark on the top-right corner of its parent.</summary>
    public static Badge Badge(string key = "!") => Tag(key, Palette.Danger, Color.White).Pad(6, 0).At(Anchor.TopRight, -7, -7);

    /// <summary>A short word or number on a coloured pill.</summary>
    public static Badge Tag(string key, Color color, Color? ink = null)
    {
        var label = Text(key).Font(TypeSize.Small, FontWeight.Black).Tint(ink ?? Palette.Space).Centered();
        var pill = Overlay(Styles.Plate.Round(), color).Height(24).MinSize(24).Pad(10, 0).With(label).Named("Badge");
        pill.Rect().Floats = false;
        return pill.Owner.Add(new Badge { Plate = pill, Label = label });
    }

    /// <summary>A progress bar, with a label over it that stays empty unless it is filled.</summary>
    public static Bar Bar(Color color, float height = 10)
    {
        var fill = Fill(color);
        fill.Style = new PanelStyle(Color.White, Color.White.Shade(0.78f));
        var label = Text().Font(TypeSize.Small, FontWeight.Bold).Outlined().Centered().Cover();
        var track = Fill(Color.White).Height(height).Pad(1).With(fill, label).Named("Bar");
        track.Style = PanelStyle.Flat(Palette.Space.WithAlpha(0.9f)) with { Edge = Palette.Edge.WithAlpha(0.6f), EdgeWidth = 1 };
        return track.Owner.Add(new Bar { Fill = fill, Label = label });
    }

    /// <summary>A ring that fills clockwise with its fill amount.</summary>
    public static Panel Ring(Color color, float size, float thickness = 4)
    {
        var ring = Overlay(Styles.Outline.Round() with { EdgeWidth = thickness }, color).Size(size).Named("Ring");
        ring.Rect().Floats = false;
        ring.FillDirection = FillDirection.Clockwise;
        return ring;
    }

    /// <summary>Dark stars, of which the first few are lit.</summary>
    public static StarRow Stars(int count = 3, float size = 26)
    {
        List<Image> lit = [.. Enumerable.Range(0, count).Select(_ => Picture(Icons.Star).Tint(Palette.Gold))];
        var row = Row([.. lit.Select(star => Icon(Icons.Star, size).Tint(Palette.Space.WithAlpha(0.85f)).With(star))]).Gap(2);
        return row.Named("Stars").Owner.Add(new StarRow { Lit = lit });
    }

    /// <summary>A row of small marks, for <see cref="Pips.Show"/>.</summary>
    public static UiRect RankPips(int count = 6, float size = 12) =>
        Row([.. Enumerable.Range(0, count).Select(_ => Icon(Icons.Diamond, size).Tint(Palette.Gold))]).Gap(0).Centered().Named("Rank");

    private static Panel Overlay(PanelStyle style, Color color) =>
        Widget("Overlay", new Panel { Style = style, Color = color, BlocksPointer = false }).Cover();
}
