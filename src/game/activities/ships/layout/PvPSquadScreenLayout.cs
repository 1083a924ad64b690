/*
 * Assembles the squad screen from the shared picker, a column with the rules and the fight button,
 * and an enemy side at the top right. The resulting component gets the parts and does the filling
 * at run time, so no ship data is needed here.
 */
namespace Varnholt;

internal static class PvPSquadScreenLayout
{
    private const float EnemySlotWidth = 84;

    public static SquadSelectScreenPvP Build(SceneObject parent)
    {
        var action = Column(
            Kit.Panel(Column(
                Row(Kit.Glyph(Icons.Ship, 18), Kit.Caption("ship_boarding")).Gap(6),
                Kit.Paragraph("ship_boarding_rules")).Gap(8)).Pad(20, 16).Flex(),
            Kit.PriceButton("campaign_fight", Icons.Fuel, out var price).Height(76).Named("Fight").As(out var begin)).Gap(16).Width(300);
        var picker = SquadPickerLayout.Build(SquadSelectScreenPvP.SquadSize, opposition: null, action);

        // One enemy slot for each squad slot, which caps how many of the crew can be displayed.
        // They cannot be pressed, as they only inform.
        var enemySlots = picker.squadSlotViews.ConvertAll(_ => SquadPickerLayout.Slot(EnemySlotWidth, isPressable: false));
        var enemies = SquadPickerLayout.Side("campaign_enemies", Palette.Enemy, out var enemyPower, [.. enemySlots]);

        // Hidden at first, until SetEnemyUnits has a crew to show.
        var sheet = Kit.Sheet(picker, enemies.Size(500, 230).At(Anchor.TopRight).Hidden());
        var frame = Kit.Screen(parent, "PvPSquadSelect", "ship_squad_title", sheet);
        return frame.Add(new SquadSelectScreenPvP
        {
            picker = picker,
            enemyArea = enemies.Owner,
            enemySlotViews = enemySlots,
            enemyPower = enemyPower,
            beginMissionButton = begin,
            fuelNeededOnButton = price.Label,
            fuelAmount = frame.Wallet.Fuel,
            sceneSwitcher = PrototypeSceneSwitcher.Instance,
        });
    }
}
