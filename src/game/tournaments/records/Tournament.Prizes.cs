namespace Varnholt;

// The take operations check nothing: whoever offers a prize tests that it is due and not yet taken.
public partial class Tournament
{
    private static readonly DateTime NoCooldown = DateTime.MaxValue;

    /// <summary>Whether the milestone is reached, taken or not.</summary>
    public bool IsScoreRewardAvailable(int pos) => pos >= 0 && pos < _scoreRewards.Count && _playerScore >= _scoreRewards[pos].score;

    /// <summary>The positions of the milestones that are reached and not taken.</summary>
    public List<int> GetDueMilestones() =>
        [.. Enumerable.Range(0, _scoreRewards.Count).Where(pos => IsScoreRewardAvailable(pos) && !_scoreRewards[pos].isTaken)];

    public List<Reward> TakeScoreReward(int pos)
    {
        var rewards = Grant([_scoreRewards[pos].reward]);
        _scoreRewards[pos].isTaken = true;
        return rewards;
    }

    public bool IsScriptRewardTaken() => _isScriptRewardTaken;

    /// <summary>Pays the league reward of the player's place. The player must have joined.</summary>
    public List<Reward> TakeScriptReward()
    {
        var rewards = Grant(GetHighscores().First(line => line.bot == null).rewards);
        _isScriptRewardTaken = true;
        return rewards;
    }

    /// <summary>Counts a won battle toward the win reward, unless that is cooling down. The caller saves.</summary>
    public void SetWin()
    {
        if (!IsWinRewardCooldown() && !IsWinRewardAvailable())
        {
            _lootboxCounter++;
        }
    }

    public void UpdateWinCooldown()
    {
        if (_lootboxCooldownStart != NoCooldown && GetWinRewardCooldownLeft() <= TimeSpan.Zero)
        {
            ResetWinCooldown();
        }
    }

    public bool IsWinRewardCooldown()
    {
        UpdateWinCooldown();
        return _lootboxCooldownStart != NoCooldown;
    }

    /// <summary>Whether enough wins are counted, cooldown or not.</summary>
    public bool IsWinRewardAvailable() => _lootboxCounter >= Template._lootboxReqs;

    /// <summary>A preview only: taking the reward rolls it again.</summary>
    public List<Reward> GetWinRewards() => Roll(Template._lootboxRewardId);

    public List<Reward> TakeWinReward()
    {
        var rewards = Grant(GetWinRewards());
        _lootboxCooldownStart = WallClock.Now;
        _lootboxCounter = 0;
        return rewards;
    }

    public void GetWinRewardCounter(out int counter, out int needed)
    {
        counter = _lootboxCounter;
        needed = Template._lootboxReqs;
    }

    /// <summary>Zero while no cooldown runs.</summary>
    public TimeSpan GetWinRewardCooldownLeft() =>
        _lootboxCooldownStart == NoCooldown ? TimeSpan.Zero : _lootboxCooldownStart.PlusMinutes(Template._lootboxCooldown) - WallClock.Now;

    public void ResetWinCooldown() => _lootboxCooldownStart = NoCooldown;

    /// <summary>Whether the tournament has ended and has nothing left to collect.</summary>
    public bool AllPrizesAreTaken() =>
        _state == State.PrizeWait && _isScriptRewardTaken && !IsWinRewardAvailable() && GetDueMilestones().Count == 0;

    private static List<Reward> Grant(List<Reward> rewards)
    {
        RewardsManager.TakeRewards(rewards);
        return rewards;
    }

    /// <summary>A score milestone.</summary>
    public class ScoreRewardData
    {
        public int score;
        public Reward reward = new();
        public bool isTaken;
    }
}
