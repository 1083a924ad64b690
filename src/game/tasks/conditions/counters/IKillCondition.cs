/*
 * Pairs an enemy id with a writable kill counter and target.
 */
namespace Varnholt;

public interface IKillCondition
{
    int enemyId { get; set; }
    int killCount { get; set; }
    int killCountNeeded { get; set; }
}
