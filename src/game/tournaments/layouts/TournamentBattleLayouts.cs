/*
 * Builds the screen that compares the player's squad with an opponent's and the screen on which
 * the squad is chosen. Each method first makes its widgets, catching those that change in out
 * variables, then frames them with Kit.Screen and adds a view that holds the references. Both
 * return the view on the frame's own scene object, where TournamentScreensLayout later looks for
 * the ScreenFrame. The squad widgets come from SquadPickerLayout, the emblem, timer and sizes from
 * TournamentParts.
 */
namespace Varnholt;

/// <summary>The two screens on which a tournament battle is prepared.</summary>
internal static class TournamentBattleLayouts
{
    private const float ActionWidth = 300;

    public static TournamentInspectView Inspection(SceneObject parent)
    {
        // Places runs twice because a slot can stand on one side only. The same lists go into the
        // sides here and into the view below, so an index in the view's list is also the position
        // on screen.
        var (enemies, squad) = (Places(), Places());
        var enemySide = SquadPickerLayout.Side("", Palette.Enemy, out var enemyPower, [.. enemies]);
        var sides = Column(enemySide, SquadPickerLayout.Side("squad_yours", Palette.Accent, out var playerPower, [.. squad]));

        var terms = Kit.Panel(Column(
            Layers(TournamentParts.Emblem(160, out var emblem).At(Anchor.Center)).Flex(),
            Kit.Well(Kit.Number().Tint(Palette.Gold).Centered().Named("WinScore").As(out var score)).Height(64),
            TournamentParts.Line("tournament_time_left", TournamentParts.Timer().As(out var timer)),
            TournamentParts.Line("tournament_fuel_needed", Kit.Price(Icons.Fuel).As(out var needed)),
            TournamentParts.Line("tournament_fuel_held", Kit.Price(Icons.Fuel).As(out var fuel)),
            Kit.Paragraph("tournament_fuel_info").Font(TypeSize.Detail).Tint(Palette.Muted)).Gap(10));
        var start = Kit.PrimaryButton("campaign_fight", Icons.Battle).Height(TournamentParts.ActionHeight).Named("Fight");

        var frame =
            Kit.Screen(parent, "TournamentInspection", "", Row(sides.Flex(), Column(terms.Flex(), start).Width(ActionWidth)).Gap(16));
        // The enemy's name is not handed out by Side but searched for as a Label below it,
        // inactive ones included. Another Label inside Side could be found in its place, so check
        // this lookup when Side changes.
        return frame.Add(new TournamentInspectView
        {
            tournamentName = frame.Title,
            emblem = emblem,
            tournamentTimer = timer.Label,
            fuelAmount = fuel.Label,
            SceneSwitcher = PrototypeSceneSwitcher.Instance,
            PlayerPower = playerPower,
            EnemyName = enemySide.Owner.GetInChildren<Label>(includeInactive: true)!,
            EnemyPower = enemyPower,
            Score = score,
            fuelNeeded = needed.Label,
            squadSlotViews = squad,
            enemySlotViews = enemies,
            squadButtonPrefab = new(SquadPickerLayout.Tile),
            StartBattle = start,
        });
    }

    public static TournamentSquadView Squad(SceneObject parent)
    {
        var action = Column(
            Kit.Panel(Row(
                TournamentParts.Emblem(80, out var emblem),
                Column(TournamentParts.Timer().As(out var timer), Kit.Price(Icons.Fuel).As(out var fuel)).Centered()).Gap(24)).Flex(),
            Kit.PrimaryButton("tournament_apply", Icons.Check).Height(TournamentParts.ActionHeight).As(out var apply)).Gap(16)
                .Width(ActionWidth);

        // The action column is built first because the picker takes it in as a part. The view then
        // gets the whole picker along with the apply button from inside it.
        var picker = SquadPickerLayout.Build(TournamentParts.SquadSize, null, action);
        var frame = Kit.Screen(parent, "TournamentSquad", "", picker);
        return frame.Add(new TournamentSquadView
        {
            tournamentName = frame.Title,
            emblem = emblem,
            tournamentTimer = timer.Label,
            fuelAmount = fuel.Label,
            picker = picker,
            applySquadButton = apply,
        });
    }

    /// <summary>
    /// The spread into a list makes the slots once, at this point. Left as a lazy sequence, the
    /// Select would make new slots each time it was walked.
    /// </summary>
    private static List<SquadSelectUnitSlotView> Places() =>
        [.. Enumerable.Range(0, TournamentParts.SquadSize).Select(_ => SquadPickerLayout.Slot(136, isPressable: false))];
}
