/*
 * Gives lost PvP battles their own type, with behaviour wholly inherited.
 */
namespace Varnholt;

public sealed class DefeatScreenPvP : RewardEndScreen;
