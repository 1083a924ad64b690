/*
 * Fields the squad and a bot team at opposite ends of the arena, through one spawner per tag.
 * After the shared delay every unit gets the same behaviour, and from then on the first side left
 * without units loses.
 */
namespace Varnholt;

/// <summary>Two teams start at the ends of one arena and fight until one is wiped out.</summary>
public class PvPGameControllerBehaviour : AbstractGameControllerBehaviour
{
    public UnitsList enemyTeam = new();
    public BehaviourSettings.BehaviourType unitsBehaviourType;

    public override void LoadPlayerUnits()
    {
        base.LoadPlayerUnits();
        enemyTeam = GenerationUnits.ToUnitsList(PlayerData.BotUnitsData);
    }

    public override void SpawnPlayerUnits(LevelRoomObject levelRoom, PrototypeGameController gameController)
    {
        SpawnUnits(levelRoom.StartPoint!, gameController, playerTeam, BattleTags.Player);
        SpawnUnits(levelRoom.EndPoint!, gameController, enemyTeam, BattleTags.Enemy);
    }

    public override void StartLevelLogic(PrototypeGameController gameController)
    {
        // This merely schedules the fight, so the UI call below does not wait for the delay.
        StartAfterDelay(gameController, StartPvPLogic, BattleTags.Player, BattleTags.Enemy);
        PrototypeGameUI.Current?.OnPvPStart();
    }

    public void StartPvPLogic()
    {
        // Neither list can be null here, because StartAfterDelay has just found both sides
        // registered.
        foreach (var unit in Battle.GetUnitsByTag(BattleTags.Player)!.Concat(Battle.GetUnitsByTag(BattleTags.Enemy)!))
        {
            unit.Owner.Require<FSMBehaviourSwitcher>().SetBehaviour(unitsBehaviourType);
        }
    }

    public override void OnUnitDead(string unitTag)
    {
        if (IsWipedOut(unitTag))
        {
            // The tag names the side that was wiped out, so the enemy's tag means a win.
            Battle.OnBattleEnd(win: unitTag == BattleTags.Enemy, pvp: true);
        }
    }
}
