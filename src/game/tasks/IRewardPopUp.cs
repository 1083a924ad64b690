namespace Varnholt;

/// <summary>What the task engine needs of a screen's reward pop-up: it shows rewards and never grants them.</summary>
public interface IRewardPopUp
{
    void Init(List<Reward> rewards, Action tapAction, bool background);
}
