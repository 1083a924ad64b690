namespace Varnholt.Tests;

/// <summary>Shortcuts into a battle and through its fighting, for journeys about what lies around it.</summary>
internal static class Battles
{
    public const int Fuel = 6;

    public static PrototypeGameController Battle => PrototypeGameController.Current!;

    public static PrototypeGameUI Hud => PrototypeGameUI.Current!;

    public static List<vHealthController> Squad => [.. Battle.GetUnitsByTag(BattleTags.Player)!];

    public static List<vHealthController> Enemies => [.. Battle.GetUnitsByTag(BattleTags.Enemy) ?? []];

    public static List<UnitButton> Buttons => Hud.unitsRoot.GetAllInChildren<UnitButton>();

    /// <summary>The lobby of a player who is through the tutorial and has every hero of theirs in the squad.</summary>
    public static void ArriveAsVeteran(this Player player) => player.SkipToLobby(() =>
    {
        var roster = PlayerData.GetAccountUnitsList();
        roster.GetAllUnlocked().ForEach(unit => roster.AddSelectedUnit(unit.unitDataId));
    });

    public static void EnterMission(this Player player, int missionId)
    {
        PlayerData.SetCurrentMissionId(missionId);
        PrototypeSceneSwitcher.Instance.SetFuelNeeded(Fuel);
        PrototypeSceneSwitcher.Instance.LoadMissionWithDataId(missionId);
        player.WaitForScene(GameScenes.Missions);
    }

    /// <summary>The opponent must be set already.</summary>
    public static void EnterArena(this Player player)
    {
        PrototypeSceneSwitcher.Instance.LoadPvPWithDataId(1);
        player.WaitForScene(GameScenes.Pvp);
    }

    public static void Kill(vHealthController unit) => Player.Kill(unit);
}
