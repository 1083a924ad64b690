/*
 * Builds the hidden window that describes a star system and binds it to InfoPlanetSystemUI.
 * Widgets are grouped into blocks for basics, description and the blocked notice, whose owners go
 * to the component so that it can switch them. The buttons are connected last, as their handlers
 * belong to it.
 */
namespace Varnholt;

internal static class SystemInfoLayout
{
    public static InfoPlanetSystemUI Build(SceneObject hud)
    {
        var name = Kit.Title().Flex();
        var more = Kit.IconButton("MoreInfo", Icons.Info, 40);
        var close = Kit.IconButton("Close", Icons.Close, 40).OnBackKey();
        var description = Kit.Paragraph();
        var figures = Kit.Well(Column(Fact(Icons.Scan, out var activities), Fact(Icons.Timer, out var travelTime)).Gap(8));
        // Starts empty. The component receives it as the container, along with a template for one
        // mission's number.
        var missions = Row().Gap(16);
        // Hiding this column hides the figures, caption and missions at once; figures and caption
        // are also passed on singly, so either can be hidden alone.
        var basics = Column(figures, Kit.Caption("map_missions").As(out var missionsLine), missions);
        var reason = Kit.Paragraph().Tint(Palette.Text).Flex();
        var blocked = Kit.Plate(Styles.Hostile).Pad(14).With(Row(Kit.Icon(Icons.Lock).Tint(Palette.Enemy), reason));
        var fly = Kit.PlainButton("map_fly", Icons.Ship, Styles.Primary);
        var rule = Kit.Picture("kit/rule", ImageFit.Stretch).Height(2).Tint(Palette.Accent);

        var window = Kit.Panel(Column(Row(name, more, close).Gap(8), rule, description, basics, blocked, fly).Gap(14))
            .Width(440).At(Anchor.Right, 40, 0).Named("SystemInfo").Hidden().In(hud);
        window.Owner.Add(new Entrance { StartScale = 0.94f });
        var info = window.Owner.Add(new InfoPlanetSystemUI
        {
            _basicInfo = basics.Owner,
            _description = description.Owner,
            _nameStar = name,
            _buttonInfo = more.Owner,
            _available = figures.Owner,
            _activitiesCount = activities,
            _travelTime = travelTime,
            _button = fly,
            _infoStar = description,
            _missionsContainer = missions.Owner,
            _missionsLine = missionsLine.Owner,
            blocked_text = reason,
            _blocked = blocked.Owner,
            // A mission's number, written and not framed, as it opens nothing.
            _missionPrefab = new Template(() => Layers(Kit.Strong().Tint(Palette.Gold)).Owner),
        });

        more.OnClick(info.OnInfo);
        close.OnClick(info.OnClose);
        fly.OnClick(info.OnGoFlyingShip);
        return info;
    }

    /// <summary>
    /// Returns the whole row for the layout, and hands out only the label whose text changes.
    /// </summary>
    private static UiRect Fact(Sprite icon, out Label text) => Row(Kit.Glyph(icon, 22), Kit.Text().As(out text));
}
