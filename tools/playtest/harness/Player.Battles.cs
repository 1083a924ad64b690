namespace Varnholt.Playtest;

// Shortcuts into battles, for use once the game's data is loaded.
public sealed partial class Player
{
    /// <summary>Unlocks the heroes, brings them to the level and makes them the squad.</summary>
    public void FieldSquad(int level, params int[] heroIds)
    {
        var roster = PlayerData.GetAccountUnitsList();
        foreach (var hero in roster.GetAll().Where(unit => heroIds.Contains(unit.unitDataId)))
        {
            (hero.unitState, hero.level) = (AccountUnitData.AccountUnitState.Normal, level);
        }

        roster.selectedUnits = [.. heroIds];
        roster.SaveToJson();
    }

    /// <summary>Goes straight into a mission with the current squad, at no cost.</summary>
    public PrototypeGameController StartMission(int missionId)
    {
        PlayerData.SetCurrentMissionId(missionId);
        return EnterBattle(GameScenes.Missions, () => PrototypeSceneSwitcher.Instance.LoadMissionWithDataId(missionId));
    }

    /// <summary>Goes straight into an arena of that group against the given heroes.</summary>
    public PrototypeGameController StartPvp(int arenaGroup, int level, params int[] botIds)
    {
        PlayerData.BotUnitsData = [.. botIds.Select(id => new AccountUnitData { unitDataId = id, level = level })];
        return EnterBattle(GameScenes.Pvp, () => PrototypeSceneSwitcher.Instance.LoadPvPWithDataId(arenaGroup));
    }

    /// <summary>Goes straight into an arena of that group against a generated crew, as an attack on a ship's crew does.</summary>
    public PrototypeGameController StartPvp(int arenaGroup, List<AccountUnitData> crew, Dictionary<int, Item> items)
    {
        (PlayerData.BotUnitsData, PlayerData.BotItems) = (crew, items);
        return EnterBattle(GameScenes.Pvp, () => PrototypeSceneSwitcher.Instance.LoadPvPWithDataId(arenaGroup));
    }

    public static void Kill(vHealthController unit) => unit.TakeDamage(new vDamage(unit.MaxHealth) { receiver = unit.Owner });

    /// <summary>Strikes down each unit of a side as it comes into view, until the condition holds.</summary>
    public void SlayUntil(Func<bool> condition, string side = BattleTags.Enemy) => WaitUntil(
        () =>
        {
            List<vHealthController> units = [.. PrototypeGameController.Current?.GetUnitsByTag(side) ?? []];
            units.FindAll(unit => unit.Targetable && Camera.Main!.Sees(unit.Owner.Position)).ForEach(Kill);
            return condition();
        },
        seconds: 120);

    private PrototypeGameController EnterBattle(int scene, Action load)
    {
        var before = PrototypeGameController.Current;
        load();
        WaitUntil(() => PrototypeGameController.Current is { } battle && battle != before);
        WaitForScene(scene);
        return PrototypeGameController.Current!;
    }
}
