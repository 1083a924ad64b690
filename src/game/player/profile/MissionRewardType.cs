/*
 * Selects which of a mission's three reward lists PlayerData.GetMissionReward returns.
 */
namespace Varnholt;

public enum MissionRewardType
{
    FirstVictory,
    RegularVictory,
    Defeat,
}
