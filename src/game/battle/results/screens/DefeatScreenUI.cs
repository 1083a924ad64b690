/*
 * Adds a replay button to the inherited counters, statistics and rewards.
 */
namespace Varnholt;

public sealed class DefeatScreenUI : RewardEndScreen
{
    public required ButtonAnimation again;
}
