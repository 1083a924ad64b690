namespace Varnholt.Playtest;

/// <summary>Every hero's ability, charged by fighting and used by a click on the card.</summary>
internal static class AbilityLeg
{
    private const int SquadSize = 3;
    private static readonly int[] Missions = [6, 12, 19];

    public static void Walk(Tour tour) => tour.PlayFrom(PreparedSave.Late, player =>
    {
        var heroes = PlayerData.GetAccountUnitsList().GetAll().Select(hero => hero.unitDataId).ToList();
        foreach (var (index, squad) in heroes.Chunk(SquadSize).Index())
        {
            int mission = Missions[index % Missions.Length];
            player.FieldSquad(MissionsDB.Get(mission)!.enemyLevel, squad);
            var battle = player.StartMission(mission);
            player.WaitUntil(() => battle.KillCount > 0, 120);
            PrototypeGameUI.Current!.unitsRoot.GetAllInChildren<UnitButton>().ForEach(card => Use(tour, battle, card));
        }
    });

    private static void Use(Tour tour, PrototypeGameController battle, UnitButton card)
    {
        var (player, world) = (tour.Player, ClockKeeper.Current!.Find(BattleClocks.Root)!);
        string hero = Translations.Get($"name_unit{card.GetUnitDataID()}").ToLowerInvariant();
        player.WaitUntil(
            () =>
            {
                // Nobody falls, or the fight could end before the last card is charged.
                battle.GetUnits().Values.SelectMany(side => side).ToList().ForEach(unit => unit.isImmortal = true);
                return !world.Paused && card.CanUseAbility();
            },
            seconds: 240);
        // An ability aimed ahead refuses a click while no enemy stands in its line, and costs nothing, so the player clicks again.
        player.WaitUntil(
            () =>
            {
                if (!world.Paused && card.CanUseAbility())
                {
                    player.Click(card);
                }

                return !card.CanUseAbility();
            },
            seconds: 30,
            $"{hero}'s ability to start at a click");
        tour.StopAfter(0.4f, $"{hero}-cast");
        player.WaitUntil(() => !world.Paused);
        tour.StopAfter(0.15f, $"{hero}-effect");
    }
}
