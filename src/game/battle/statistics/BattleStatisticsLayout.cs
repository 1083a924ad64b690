/*
 * Assembles the statistics pop-up and gives it a BattleStatisticsScreen that fills it. Build sets
 * the headings above an empty column and passes that column on as the root for rows, together with
 * UnitRow as the recipe for each. UnitRow puts a portrait beside three Figure cells, whose order
 * must match that of the headings.
 */
namespace Varnholt;

internal static class BattleStatisticsLayout
{
    private const float PortraitSize = 68;
    private const float ColumnGap = 28;

    public static BattleStatisticsScreen Build(SceneObject parent)
    {
        // The empty first cell is as wide as a portrait, and the gap and side padding repeat those
        // of UnitRow, so each heading stands above its figures.
        var headings = Row(
            Layers().Width(PortraitSize),
            Heading(Icons.StatDamage, "battle_damage_dealt", Palette.Gold),
            Heading(Icons.StatArmor, "battle_damage_taken", Palette.Enemy),
            Heading(Icons.StatHealth, "battle_healing_done", Palette.Good)).Gap(ColumnGap).Pad(8, 0, 24, 0);
        var frame = Kit.PopUp(parent, "StatisticsScreen", "battle_statistics", width: 940, headings, Column().Gap(8).As(out var rows));
        frame.Owner.Require<Canvas>().SortOrder = UiLayers.Reward + 2;
        var screen = frame.Add(new BattleStatisticsScreen
        {
            playerUnitsInfoStorage = PlayerUnitsInfoStorage.Shared,
            statsRoot = rows.Owner,
            statsPrefab = new(UnitRow),
        });
        // Closing just hides the screen, so its rows stay for the next Init.
        frame.AddCloseButton().OnClick(() => screen.Show(false));
        return screen;
    }

    private static UiRect Heading(Sprite icon, string key, Color color) =>
        Row(Kit.Icon(icon, 20).Tint(color), Kit.Caption(key)).Gap(8).Flex();

    private static UnitBattleStatisticsUI UnitRow()
    {
        var (dealt, taken, healed) = (Figure(), Figure(), Figure());
        var row = Row(Kit.Portrait(PortraitSize).As(out var portrait), dealt, taken, healed);
        return Kit.Well(row.Gap(ColumnGap)).Pad(8, 8, 24, 8).Named("UnitStatistics").Owner.Add(new UnitBattleStatisticsUI
        {
            unitPortrait = portrait,
            dmgDealtItem = dealt,
            dmgTakenItem = taken,
            healingDoneItem = healed,
            dmgDealtColor = Palette.Gold,
            dmgTakenColor = Palette.Enemy,
            healingDoneColor = Palette.Good,
        });
    }

    private static UnitBattleStatisticsItem Figure()
    {
        var numbers = Row(Kit.Number().Flex().As(out var amount), Kit.Text().Font(TypeSize.Detail).Tint(Palette.Muted).As(out var share));
        // Palette.Text is a starting colour: UnitBattleStatisticsItem.Init repaints sliderImage,
        // which is this bar's fill.
        return Column(numbers, Kit.Bar(Palette.Text, 12).As(out var bar)).Gap(4).Centered().Flex().Owner.Add(new UnitBattleStatisticsItem
        {
            absoluteValueLabel = amount,
            percentValueLabel = share,
            percentValueSlider = bar,
            sliderImage = bar.Fill,
            animationTime = 1.5f,
        });
    }
}
