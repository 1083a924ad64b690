namespace Varnholt;

/// <summary>An end screen that is left through the tap on its rewards.</summary>
public abstract class RewardEndScreen : CountingEndScreen
{
    public required RewardCollectPopUp rewardPopUp;

    /// <summary>Opens the statistics.</summary>
    public required ButtonAnimation score;
}
