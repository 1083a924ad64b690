/*
 * Shows one milestone: its star count, a preview of its reward and whether it can be claimed.
 * MilestoneStrip calls Show and then ShowState, and reads rewardPos back when the slot is claimed.
 */
namespace Varnholt;

/// <summary>One slot of the milestone strip.</summary>
public sealed class Milestone : Component
{
    public required Label starsNeeded;
    public required PossibleRewardButtonView possibleRewardButton;
    public required Button claimButton;
    public required SceneObject claimedMarker;
    public required SceneObject canBeTakenMarker;
    public required Image progressBar;
    public string rewardId = "";
    public int rewardPos;

    public void Show(int pos, int stars, string group)
    {
        rewardPos = pos;
        rewardId = group;
        starsNeeded.Text = $"{stars}";
        possibleRewardButton.SetIcons(false);
        // The pattern matches a list with at least one reward, of which only the first is
        // previewed.
        if (RewardsManager.Create(group, "milestone") is [var first, ..])
        {
            possibleRewardButton.SetPossibleRewardsButtons(first, group);
            possibleRewardButton.possibleContainer.imgBackCount.Owner.SetActive(false);
        }
    }

    public void ShowState(bool isReached, bool isTaken)
    {
        // A milestone not yet reached shows neither marker; a reached one shows exactly one of
        // them.
        claimedMarker.SetActive(isReached && isTaken);
        canBeTakenMarker.SetActive(isReached && !isTaken);
    }
}
