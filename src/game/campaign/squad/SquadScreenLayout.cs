/*
 * Puts together the widgets of the squad screen and hands them to a new SquadSelectScreen. The out
 * variables and return values gathered on the way become the screen's required fields, so it can
 * fill them later without searching the layout.
 */
namespace Varnholt;

internal static class SquadScreenLayout
{
    public static SquadSelectScreen Build(SceneObject parent, FuelBuyPopUp fuelPopUp)
    {
        // The sizes match a squad slot at its widest: 164 wide and MathF.Round(164 * 1.2) = 197
        // high, without the name strip. The gap of 16 is the one that Side leaves between up to
        // three cards.
        var enemies = EnemyPortraits.Build(164, 197, gap: 16);
        var opposition = SquadPickerLayout.Side("campaign_enemies", Palette.Enemy, out var enemyPower, enemies);
        var action = Column(
            Kit.Panel(Column(
                Row(Kit.Icon(Icons.Star, 18).Tint(Palette.Gold), Kit.Caption("campaign_third_star")).Gap(6),
                Row(Kit.Paragraph().Flex().As(out var condition), Kit.Icon(null, 40).Named("ConditionCrest").Hidden().As(out var crest))
                    .Gap(10))
                .Gap(8)).Pad(20, 16).Flex(),
            Kit.PriceButton("campaign_fight", Icons.Fuel, out var price).Height(76).Named("Fight").As(out var begin)).Gap(16).Width(300);

        var picker = SquadPickerLayout.Build(SquadSelectScreen.SquadSize, opposition, action);
        var frame = Kit.Screen(parent, "SquadSelect", "", Kit.Sheet(picker));
        return frame.Add(new SquadSelectScreen
        {
            FuelBuyPopUp = fuelPopUp,
            picker = picker,
            enemies = enemies,
            missionName = frame.Title,
            enemyPower = enemyPower,
            fuelNeededOnButton = price.Label,
            condition3 = condition,
            conditionCrest = crest,
            beginMissionButton = begin,
            sceneSwitcher = PrototypeSceneSwitcher.Instance,
        });
    }
}
