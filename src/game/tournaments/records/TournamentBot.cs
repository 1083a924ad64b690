/*
 * Models one bot, whose traits are rolled once from its group's row in the bots table. The
 * constructor fixes its power, its vantage and the seconds it needs for one tour. Update turns the
 * time since the last climb into whole tours and adds a rolled gain for each, up to the cap.
 */
namespace Varnholt;

/// <summary>A rival on the leaderboard. It climbs as time passes, but never past the player's score plus its vantage.</summary>
public class TournamentBot
{
    public int _id;
    public string? _group;
    public int _score;
    public int _power;
    public int _vantage;
    public int _charBonusEffect;
    public int _scoreBase;
    public int _secondsForOneTour;
    public DateTime _creationTime;
    public DateTime _prevIncreaseTime;
    public int _parentId;
    public int _nameId;

    public TournamentBot()
    {
    }

    public TournamentBot(Tournament parent, int botId, int playerPower, int fuelCost, int nameId)
    {
        _id = botId;
        // Must be set first, because Group looks up its row by this name and the rolls below read
        // from it.
        _group = PickGroup(parent);
        var fuelFactor = Group.Roll("fuel_k_min", "fuel_k_max");
        _vantage = Group.Roll("vantage_min", "vantage_max");
        _power = (int)MathF.Floor(Group.Roll("power_k_min", "power_k_max") / 100f * playerPower);
        // The restore time is scaled by the percentage, rounded up, then multiplied by the fuel
        // cost: cost 5, factor 150 and restore time 300 give 5 * 450 = 2250. The result must be
        // above zero, since Update divides by it.
        _secondsForOneTour = fuelCost * (int)MathF.Ceiling(fuelFactor / 100f * FuelManager.GetFuelRestoreTime());
        _creationTime = _prevIncreaseTime = WallClock.Now;
        _charBonusEffect = parent.Template._charBonusEffect;
        _scoreBase = parent.GetScoreBase();
        _parentId = parent._id;
        _nameId = nameId;
    }

    private TournamentRow Group => new(TournamentTables.Bots, _group ?? "");

    public string GetLocalizedName() => TournamentManager.GetLocalizedBotName(_nameId);

    /// <summary>Takes the steps that are due. Time spent waiting at the cap counts once the player has moved ahead.</summary>
    public bool Update(int playerScore)
    {
        // With a player score of 100 and a vantage of 20 the cap is 120, so a bot at 115 that
        // gains 10 stops at 120.
        var cap = playerScore + _vantage;
        if (_score >= cap)
        {
            return false;
        }

        var now = WallClock.Now;
        // The cast applies before the division, so only whole tours count: 1500 seconds at 600 a
        // tour give 2 steps.
        var steps = (long)(now - _prevIncreaseTime).TotalSeconds / _secondsForOneTour;
        if (steps < 1)
        {
            return false;
        }

        for (var step = 0L; step < steps; step++)
        {
            _score += RollGain();
            if (_score > cap)
            {
                _score = cap;
                break;
            }
        }

        Log.Info($"Bot {_id}({_parentId}), prevTime={_prevIncreaseTime}, now={now}, numTours={steps}, score={_score}");
        _prevIncreaseTime = now;
        return true;
    }

    private static string PickGroup(Tournament parent)
    {
        var groups = TournamentTables.Rows(TournamentTables.Bots).ToList();
        // A limit of 0 means no limit. When each group is full, the first one in the table is used
        // regardless.
        var open = groups.FindAll(group => group.Int("limit") == 0 || group.Int("limit") > parent.GetBotsCountForGroup(group.Key));
        return open.Count > 0 ? Chance.Rules.Pick(open).Key : groups[0].Key;
    }

    private int RollGain()
    {
        var percent = Group.Roll("score_k_min", "score_k_max");
        var heroes = Group.Roll("heroes_min", "heroes_max");
        // A percentage of 50, a base of 1000, 2 heroes and an effect of 25 give 0.5 * 1000 * 1.5 =
        // 750. The cast drops any fraction.
        return (int)(percent / 100f * _scoreBase * (heroes * _charBonusEffect / 100f + 1));
    }
}
