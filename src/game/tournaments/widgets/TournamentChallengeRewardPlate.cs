/*
 * Shows one milestone's reward and needed score in one of three states, chosen from whether the
 * score is reached and whether the reward is taken. The claim itself is the caller's action, which
 * the board follows by building new plates.
 */
namespace Varnholt;

/// <summary>A score milestone: still ahead, ready to claim, or claimed.</summary>
public sealed class TournamentChallengeRewardPlate : Component
{
    public required SceneObject ReadyBackground;
    public required SceneObject ReadyLabel;
    public required SceneObject BackgroundShade;
    public required SceneObject ClaimedLabel;
    public required SceneObject PrizeInfoObject;
    public required Label ScoreNeeded;
    public required SlotUI Reward;
    public required Button ReadyButton;

    public void Show(Tournament.ScoreRewardData milestone, bool isReached, Action claim)
    {
        Reward.InitRewardData(milestone.reward);
        ScoreNeeded.Text = $"{milestone.score}";

        // An unreached milestone shows the prize info, a reached one either the ready or the
        // claimed signs, so the three never mix.
        var isReady = isReached && !milestone.isTaken;
        var isClaimed = isReached && milestone.isTaken;
        PrizeInfoObject.SetActive(!isReached);
        ReadyBackground.SetActive(isReady);
        ReadyLabel.SetActive(isReady);
        BackgroundShade.SetActive(isClaimed);
        ClaimedLabel.SetActive(isClaimed);
        if (isReady)
        {
            // Only a ready plate gets an action. The board spawns a new plate for each milestone,
            // so no older claim is left on the button.
            ReadyButton.Clicked.Set(claim);
        }
    }
}
