namespace Varnholt;

public static partial class Kit
{
    public const float TopBarHeight = 64;

    /// <summary>A canvas over the whole screen with nothing of its own on it, for a HUD or an overlay. It starts shown.</summary>
    public static Canvas Layer(SceneObject? parent, string name, int sortOrder, params Component[] content) =>
        Widget(name, new Canvas { SortOrder = sortOrder }).In(parent).With(content);

    /// <summary>
    /// Widgets that stand at a place in the world, given from <paramref name="parent"/>, and keep their size on the screen.
    /// </summary>
    public static Canvas InWorld(SceneObject? parent, string name, Vector3 localPosition, params Component[] content)
    {
        var canvas = Widget(name, new Canvas { InWorld = true }).In(parent).With(content);
        canvas.Owner.LocalPosition = localPosition;
        return canvas;
    }

    /// <summary>A whole screen: star field, top bar with back button, title and wallet, and the body under it. It starts hidden.</summary>
    public static ScreenFrame Screen(SceneObject? parent, string name, string titleKey, params Component[] body)
    {
        var backdrop = Picture("kit/stars", ImageFit.Cover).Named("Backdrop");
        backdrop.BlocksPointer = true;
        var content = Layers(body).Margin(24, TopBarHeight + 20, 24, 24).Named("Body");
        var bar = TopBar(BackButton().As(out var back), Title(titleKey).Flex().As(out var title), Wallet().As(out var wallet));
        var canvas = Layer(parent, name, UiLayers.Screen, backdrop, content, bar).Hidden();
        content.Owner.Add(new Entrance { Rise = 14 });
        return canvas.Owner.Add(new ScreenFrame { Backdrop = backdrop, Body = content, Back = back, Title = title, Wallet = wallet });
    }

    /// <summary>A screen's body that does not stretch: it stays in the middle at the size it has in a 16:9 window.</summary>
    public static UiRect Sheet(params Component[] content) => Layers(content).Size(1232, 612).At(Anchor.Center);

    /// <summary>A modal window in the middle of the screen, its body in a column under the title. It starts hidden.</summary>
    public static PopUpFrame PopUp(SceneObject? parent, string name, string titleKey, float width, params Component[] body)
    {
        var title = Title(titleKey).Centered().Margin(32, 0);
        var rule = Picture("kit/rule", ImageFit.Stretch).Height(2).Tint(Palette.Accent);
        var column = Column(Column(title, rule).Named("Header").As(out var header)).With(body).Gap(18);
        var window = Panel(column).Pad(28, 20, 28, 28).Width(width).At(Anchor.Center).Named("Window");
        var canvas = Layer(parent, name, UiLayers.PopUp, Backdrop().As(out var backdrop), window).Hidden();
        window.Owner.Add(new Entrance { StartScale = 0.9f });
        return canvas.Owner.Add(new PopUpFrame { Backdrop = backdrop, Window = window, Header = header, Title = title, Body = column });
    }

    /// <summary>The strip along the top of a canvas, its content in a row.</summary>
    public static Panel TopBar(params Component[] content)
    {
        var line = Fill(Palette.Edge).Height(1).Dock(Anchor.Bottom);
        return Plate(Styles.Strip).Height(TopBarHeight).Dock(Anchor.Top).Pad(16, 0).With(Row(content).Gap(16), line).Named("TopBar");
    }

    /// <summary>The player's credits, details, gold and fuel, always up to date.</summary>
    public static Wallet Wallet()
    {
        var fuel = Chip(Icons.Fuel).Named("Fuel");
        var plus = Glyph(Icons.Plus, 18).In(fuel.Label.Owner.Parent).Hidden();
        var row = Row(
            Chip(Icons.Credits).Named("Credits").As(out var credits),
            Chip(Icons.Details).Named("Details").As(out var details),
            Chip(Icons.Gold).Named("Gold").As(out var gold),
            fuel);
        return row.Gap(8).Named("Wallet").Owner.Add(new Wallet
        {
            Credits = credits.Label,
            Details = details.Label,
            Gold = gold.Label,
            Fuel = fuel.Label,
            FuelButton = fuel.Clickable(),
            FuelPlus = plus.Owner,
        });
    }
}
