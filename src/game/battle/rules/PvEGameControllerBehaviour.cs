/*
 * Puts the player's team at the given room's start point and, after the base class's delay, hands
 * over to the controller's room logic; a death matters here only when it wipes out that team.
 */
namespace Varnholt;

/// <summary>A mission: the rooms spawn the enemies, and the last room brings the victory.</summary>
public class PvEGameControllerBehaviour : AbstractGameControllerBehaviour
{
    public override void SpawnPlayerUnits(LevelRoomObject levelRoom, PrototypeGameController gameController) =>
        SpawnUnits(levelRoom.StartPoint!, gameController, playerTeam, BattleTags.Player);

    public override void StartLevelLogic(PrototypeGameController gameController) =>
        StartAfterDelay(gameController, gameController.StartRoomsSequenceLogic, BattleTags.Player);

    public override void OnUnitDead(string unitTag)
    {
        // Enemy deaths are passed over, since clearing one room does not decide a mission.
        if (unitTag == BattleTags.Player && IsWipedOut(unitTag))
        {
            Battle.OnBattleEnd(win: false, pvp: false);
        }
    }
}
