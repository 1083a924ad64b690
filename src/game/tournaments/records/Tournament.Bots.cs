/*
 * Fills a tournament with bots and moves them on. Nothing happens until View runs for the first
 * time: it fixes the number of bots and the player's power, then lets the first ones be born. From
 * then on Update adds the bots that are due by the clock and lets each bot climb against the
 * player's score.
 */
namespace Varnholt;

public partial class Tournament
{
    /// <summary>A name that is not among <paramref name="alreadyUsed"/>, while there is one.</summary>
    public static int GetBotNameId(List<int> alreadyUsed)
    {
        var nameCount = TournamentTables.Param("num_bot_names");
        // With 3 names and ids 0 and 2 in use, only 1 is free. Once none is free, names repeat.
        var free = Enumerable.Range(0, nameCount).Except(alreadyUsed).ToList();
        return free.Count > 0 ? Chance.Rules.Pick(free) : Chance.Rules.Range(0, nameCount);
    }

    /// <summary>The first opening fixes the field of bots and starts them.</summary>
    public void View()
    {
        if (_isViewed)
        {
            return;
        }

        _isViewed = true;
        // The link's limit caps both ends of the range. With a limit of 20 and a range of 10 to
        // 30, the roll is from 10 to 20.
        var fewest = Math.Min(_linkLimit, TournamentTables.Param("num_bots_min"));
        var most = Math.Min(_linkLimit, TournamentTables.Param("num_bots_max"));
        _numBots = Chance.Rules.Range(fewest, most + 1);
        _currNumBots = 0;

        var heroes = PlayerData.GetUnlockedUnits();
        _playerPowerAtFirstView = PlayerData.CalcGroupPower(heroes, false, heroes.Count, false);

        // This batch comes before the back-dating below, because Born sets _prevBornTime to the
        // present.
        BornForOneMinute();

        // Dated back, so that the update catches up on the minutes since the start.
        _prevBornTime = _startTime;
        Update();
        TournamentManager.SaveToJson();
    }

    /// <summary>Whether a bot was born or climbed.</summary>
    public bool Update()
    {
        if (!_isViewed)
        {
            return false;
        }

        var changed = CheckBotsBorn();
        foreach (var bot in _bots)
        {
            // The |= operator does not short-circuit, so each bot is updated even after a change
            // has been found.
            changed |= bot.Update(_playerScore);
        }

        return changed;
    }

    public bool CheckBotsBorn()
    {
        if (_currNumBots == _numBots)
        {
            return false;
        }

        var now = WallClock.Now;
        // Once born_interval minutes have passed since the start, the rest of the field is born at
        // once.
        if (now >= _startTime.PlusMinutes(TournamentTables.Param("born_interval")))
        {
            BornUpTo(_numBots);
            return true;
        }

        // Counted before the loop, because Born moves _prevBornTime. A gap of 3 minutes 40 seconds
        // gives 3 batches.
        var minutes = (int)(now - _prevBornTime).TotalMinutes;
        for (var minute = 0; minute < minutes; minute++)
        {
            BornForOneMinute();
        }

        return minutes >= 1;
    }

    public void BornForOneMinute() =>
        BornUpTo(Chance.Rules.Range(TournamentTables.Param("per_minute_min"), TournamentTables.Param("per_minute_max") + 1));

    public void Born()
    {
        var nameId = GetBotNameId(_bots.ConvertAll(other => other._nameId));
        // Built before it joins _bots, so the group limits are checked against the earlier bots
        // only.
        var bot = new TournamentBot(this, _nextBotId++, _playerPowerAtFirstView, Template._fuel, nameId);
        _bots.Add(bot);
        _currNumBots++;
        _prevBornTime = WallClock.Now;
        Log.Info($"tId={_id} Born, botId={bot._id}, startTime={_startTime}, time={_prevBornTime}, "
            + $"currBorn={_currNumBots}/{_numBots}, name={bot.GetLocalizedName()}");
    }

    public int GetBotsCountForGroup(string group) => _bots.Count(bot => bot._group == group);

    public int GetScoreBase() => TournamentTables.Param("score_base");

    public bool IsLinkLimitReached() => _currNumBots >= _linkLimit;

    private void BornUpTo(int count)
    {
        // Stops at _numBots, so a large batch cannot overfill the field.
        for (var born = 0; born < count && _currNumBots < _numBots; born++)
        {
            Born();
        }
    }
}
