namespace Varnholt;

/// <summary>A difficulty's star milestones, shown a quarter at a time. Rewards left behind in earlier quarters are paid at once.</summary>
public sealed class MilestoneStrip : Component
{
    private const int Parts = 4;

    public required Label totalStars;
    public required Label currentPart;
    public required List<Milestone> milestones;

    /// <summary>Only a preview: the last part holds that milestone itself.</summary>
    public required Milestone finalReward;

    public required SceneObject finalRewardObj;
    public required RewardCollectPopUp RewardCollectPopUp;

    private int _currentDifficulty;
    private List<int> _milestoneStarAmounts = [];
    private List<string> _milestoneRewards = [];

    public void Show(Difficulty difficulty)
    {
        _currentDifficulty = (int)difficulty;
        _milestoneStarAmounts = ScenarioManager.GetMilestones(_currentDifficulty);
        _milestoneRewards = ScenarioManager.GetRewardIds(_currentDifficulty);
        var stars = ScenarioManager.GetStarsCountForDifficulty(_currentDifficulty);
        var part = GetCurrentPart(stars);
        var firstShown = milestones.Count * (part - 1);

        totalStars.Text = $"{stars} / {_milestoneStarAmounts.LastOrDefault()}";
        currentPart.Text = $"{part} / {Parts}";
        foreach (var (index, slot) in milestones.Index())
        {
            ShowSlot(slot, firstShown + index, stars);
        }

        finalRewardObj.SetActive(part < Parts);
        ShowSlot(finalReward, _milestoneRewards.Count - 1, stars);
        Offer(Enumerable.Range(0, Math.Min(firstShown, _milestoneRewards.Count)));
    }

    public void ClaimReward(Milestone slot)
    {
        slot.ShowState(isReached: true, isTaken: true);
        Offer([slot.rewardPos]);
    }

    private int GetCurrentPart(int stars)
    {
        var reached = _milestoneStarAmounts.Count(needed => needed <= stars);
        var perPart = _milestoneStarAmounts.Count / Parts;
        return perPart == 0 ? Parts : Math.Min((reached / perPart) + 1, Parts);
    }

    private void ShowSlot(Milestone slot, int pos, int stars)
    {
        var exists = pos >= 0 && pos < _milestoneRewards.Count;
        slot.Owner.SetActive(exists);
        if (!exists)
        {
            return;
        }

        var needed = _milestoneStarAmounts[pos];
        slot.Show(pos, needed, _milestoneRewards[pos]);
        slot.ShowState(stars >= needed, ScenarioManager.IsRewardTaken(_currentDifficulty, pos));
        slot.progressBar.FillAmount = stars >= needed ? 1 : Maths.Progress(_milestoneStarAmounts.ElementAtOrDefault(pos - 1), needed, stars);
    }

    /// <summary>Shows the rewards of the positions that are not taken yet. Only the player's tap grants them.</summary>
    private void Offer(IEnumerable<int> positions)
    {
        var difficulty = _currentDifficulty;
        var due = positions.Where(pos => !ScenarioManager.IsRewardTaken(difficulty, pos))
            .ToDictionary(pos => pos, pos => RewardsManager.Create(_milestoneRewards[pos]));
        List<Reward> shown = [.. due.Values.SelectMany(rewards => rewards)];
        if (shown.Count > 0)
        {
            RewardCollectPopUp.Init(shown, () => Grant(difficulty, due), background: true);
        }
    }

    private static void Grant(int difficulty, Dictionary<int, List<Reward>> due)
    {
        foreach (var (pos, rewards) in due.Where(entry => !ScenarioManager.IsRewardTaken(difficulty, entry.Key)))
        {
            ScenarioManager.MarkRewardTaken(difficulty, pos);
            RewardsManager.TakeRewards(rewards);
        }

        if (LobbyUI.IsExists())
        {
            LobbyUI.Instance()?.CheckShowNewUnit();
        }
    }
}
