/*
 * Creates the contents once from the reward's text2 and uses that one list for both the display
 * and the grant. By the time InitData returns, the container is already removed, so the take
 * button only refreshes the cash display, hides the window and goes back.
 */
namespace Varnholt;

/// <summary>Opens a container without ceremony: it grants the contents at once and then shows them.</summary>
public class OpenContainerUI : SwitchableScreen
{
    public required RewardSetUI _rewardSet;
    public required RewardSetUI _rewardSourse;
    public required ShopRewardContainer _rewardContainer;

    public void InitData(Reward reward)
    {
        var contents = RewardsManager.Create(reward.text2);
        _rewardSourse.InitSlotData([reward], false, false, "");
        _rewardSet.InitSlotData(contents, false, false, "");
        _rewardContainer.Owner.SetActive(true);
        RewardsManager.TakeRewards(contents);
        ContainerManager.RemuveContainer(reward);
        _rewardContainer.takeButton.buttonAction.Set(() =>
        {
            LobbyUI.Instance()?.UpdateCash();
            _rewardContainer.Owner.SetActive(false);
            OnBackClick();
        });
    }
}
