namespace Varnholt;

public sealed class VictoryScreenUI : RewardEndScreen
{
    public required ButtonAnimation again;

    /// <summary>The stars are lit by the clip, not from here.</summary>
    public void Init(int secs, int kills, int stars) => Init(secs, kills);
}
