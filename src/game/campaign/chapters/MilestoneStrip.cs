/*
 * Shows the milestones of one difficulty and pays out their rewards. Show reads the stars, amounts
 * and reward ids into fields, works out the current quarter from them and fills the slots, so it
 * has to run before a claim. Rewards take one path, whether claimed from a slot or left behind:
 * Offer opens the pop-up with those still due, and Grant records and pays them once the player
 * confirms. Positions count from 0 across the whole difficulty, not within a quarter, and index
 * both lists.
 */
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
    private int _currentStarsForDifficulty;
    private List<int> _milestoneStarAmounts = [];
    private List<string> _milestoneRewards = [];

    public void Show(Difficulty difficulty)
    {
        _currentDifficulty = (int)difficulty;
        SetStarsUI();
        SetMilestonesForDifficulty();
        SetMilestonesInUI(GetCurrentPart(CalculateCurrentMileStone()));
    }

    public void ClaimReward(Milestone slot)
    {
        // The slot looks claimed before the pop-up is confirmed, but only Grant records it. The
        // next Show reads the recorded state again.
        slot.ShowState(isReached: true, isTaken: true);
        Offer([slot.rewardPos]);
    }

    private void SetStarsUI()
    {
        _currentStarsForDifficulty = ScenarioManager.GetStarsCountForDifficulty(_currentDifficulty);
        totalStars.Text = $"{_currentStarsForDifficulty} / {ScenarioManager.GetLastMilestoneForDifficulty(_currentDifficulty)}";
    }

    private void SetMilestonesForDifficulty()
    {
        _milestoneStarAmounts = ScenarioManager.GetMilestones(_currentDifficulty);
        _milestoneRewards = ScenarioManager.GetRewardIds(_currentDifficulty);
    }

    /// <summary>How many milestones are reached.</summary>
    private int CalculateCurrentMileStone()
    {
        // The count also serves as the position of the next milestone, which holds only while the
        // amounts ascend.
        var reached = _milestoneStarAmounts.Count(needed => needed <= _currentStarsForDifficulty);
        Log.Info($"Current stars for difficulty: {_currentStarsForDifficulty}");
        Log.Info($"Current milestone: {reached}");
        Log.Info($"Milestone count: {_milestoneStarAmounts.Count - 1}");
        return reached;
    }

    private int GetCurrentPart(int reached)
    {
        var perPart = _milestoneStarAmounts.Count / Parts;
        // With 12 milestones a quarter holds 3: 4 reached give 4 / 3 + 1 = part 2. All 12 reached
        // would give 5, so the result is capped at the last part.
        return perPart == 0 ? Parts : Math.Min((reached / perPart) + 1, Parts);
    }

    private void SetMilestonesInUI(int part)
    {
        // The window moves by the number of slots, so the slots must number a quarter of the
        // milestones. With 3 slots part 2 starts at position 3 and shows 3 to 5.
        var firstShown = milestones.Count * (part - 1);
        currentPart.Text = $"{part} / {Parts}";
        foreach (var (index, slot) in milestones.Index())
        {
            ShowSlot(slot, firstShown + index);
        }

        SetFinalReward(isShown: part < Parts);
        Offer(Enumerable.Range(0, Math.Min(firstShown, _milestoneRewards.Count)));
    }

    private void SetFinalReward(bool isShown)
    {
        finalRewardObj.SetActive(isShown);
        // With no rewards the position is -1, and ShowSlot hides the slot.
        ShowSlot(finalReward, _milestoneRewards.Count - 1);
    }

    private void ShowSlot(Milestone slot, int pos)
    {
        var exists = pos >= 0 && pos < _milestoneRewards.Count;
        slot.Owner.SetActive(exists);
        if (!exists)
        {
            return;
        }

        // Position -1 yields 0, so the first milestone's bar starts from no stars, and each later
        // one from the milestone before it.
        var (previous, needed) = (_milestoneStarAmounts.ElementAtOrDefault(pos - 1), _milestoneStarAmounts[pos]);
        var isReached = _currentStarsForDifficulty >= needed;
        slot.Show(pos, needed, _milestoneRewards[pos]);
        slot.ShowState(isReached, ScenarioManager.IsRewardTaken(_currentDifficulty, pos));
        slot.progressBar.FillAmount = isReached ? 1 : Maths.Progress(previous, needed, _currentStarsForDifficulty);
    }

    /// <summary>Shows the rewards of the positions that are not taken yet. Only the player's tap grants them.</summary>
    private void Offer(IEnumerable<int> positions)
    {
        // The callback runs later, when the strip may already show another difficulty, so it keeps
        // its own copy.
        var difficulty = _currentDifficulty;
        // The rewards are created once and kept by position, so the player is granted the same
        // objects that the pop-up showed.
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
        // Checked again at the tap, because the same position can be offered twice before either
        // offer is confirmed, for instance when Show runs again.
        foreach (var (pos, rewards) in due.Where(entry => !ScenarioManager.IsRewardTaken(difficulty, entry.Key)))
        {
            ScenarioManager.MarkRewardTaken(difficulty, pos);
            RewardsManager.TakeRewards(rewards);
        }

        // The campaign also runs on the galaxy map, so the lobby is asked to look for a new unit
        // only if it exists.
        if (LobbyUI.IsExists())
        {
            LobbyUI.Instance()?.CheckShowNewUnit();
        }
    }
}
