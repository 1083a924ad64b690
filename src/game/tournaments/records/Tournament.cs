namespace Varnholt;

/// <summary>One race between the player and the bots, from its placing on a holder until its prizes are collected.</summary>
public partial class Tournament
{
    public const int None = -1;

    public int _id;

    /// <summary>Given up, like the holder, when the tournament ends.</summary>
    public int _templateId = None;

    public int _holderId = None;
    public State _state;

    /// <summary>The template for the tournament's whole life.</summary>
    public int _backupTemplateId = None;

    public DateTime _startTime;

    /// <summary>Minutes.</summary>
    public int _lifetime;

    /// <summary>Never filled; it stays because it is a key of the save file.</summary>
    public List<int>? _party;

    public int _playerScore;

    /// <summary>The player has joined.</summary>
    public bool _touched;

    public List<TournamentBot> _bots = [];
    public int _numBots;
    public int _currNumBots;
    public DateTime _prevBornTime;
    public int _nextBotId;

    /// <summary>The league reward has been taken.</summary>
    public bool _isScriptRewardTaken;

    /// <summary>Wins counted toward the win reward.</summary>
    public int _lootboxCounter;

    /// <summary>The largest date-time while the win reward is not cooling down.</summary>
    public DateTime _lootboxCooldownStart;

    public int _playerPowerAtFirstView;
    public int _linkLimit;
    public bool _isViewed;

    /// <summary>Gold, silver, bronze and iron, rolled once at creation.</summary>
    public List<List<Reward>> _leagueRewards = [];

    public List<ScoreRewardData> _scoreRewards = [];

    public Tournament()
    {
    }

    public Tournament(TournamentTemplate tmpl, TournamentHolder holder, int nextId)
    {
        _id = nextId;
        _holderId = holder._id;
        _templateId = _backupTemplateId = tmpl._id;
        _startTime = WallClock.Now;
        _lifetime = (int)Math.Min(tmpl._lifetime, (tmpl._endDate - _startTime).TotalMinutes);
        _lootboxCooldownStart = NoCooldown;

        var link = TournamentManager.GetLink(holder._systemId, tmpl._id)!;
        _linkLimit = link._limit;
        _leagueRewards = [Roll(link._goldReward), Roll(link._silverReward), Roll(link._bronzeReward), Roll(link._ironReward)];
        _scoreRewards = TournamentTables.RowsOfGroup(TournamentTables.ScoreRewards, tmpl._scoreGroup)
            .Select(row => new ScoreRewardData { score = row.Int("score"), reward = Roll(row.Text("reward"))[0] })
            .ToList();
    }

    public enum State
    {
        Active,

        /// <summary>Ended, with prizes for the player to collect.</summary>
        PrizeWait,
    }

    public TournamentTemplate Template => TournamentManager.GetTemplate(_backupTemplateId)!;

    public DateTime EndTime => _startTime.PlusMinutes(_lifetime);

    /// <summary>The player joins.</summary>
    public void Touch()
    {
        if (!_touched)
        {
            _touched = true;
            TournamentManager.SaveToJson();
        }
    }

    private static List<Reward> Roll(string rewardId) => RewardsManager.Create(rewardId, "", -1, true);
}
