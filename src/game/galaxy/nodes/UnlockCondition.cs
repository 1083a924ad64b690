/*
 * Names the conditions for an unlock, each with a fixed number.
 */
namespace Varnholt;

public enum UnlockCondition
{
    none = 0,
    player_get_level = 1,
    unlock_area = 2,
    unlock_node = 3,
    battle_win = 4,
}
