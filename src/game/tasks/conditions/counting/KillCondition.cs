/*
 * Feeds killCount to CountingCondition as its counter. The target reads the writable property, so
 * a new killCountNeeded applies from the next test.
 */
namespace Varnholt;

public class KillCondition(int enemyId, int killCountNeeded) : CountingCondition, IKillCondition
{
    public int enemyId { get; set; } = enemyId;
    public int killCount { get; set; }
    public int killCountNeeded { get; set; } = killCountNeeded;

    protected override int Counter { get => killCount; set => killCount = value; }
    protected override int Target => killCountNeeded;
}
