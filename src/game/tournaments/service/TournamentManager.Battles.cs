namespace Varnholt;

// The battle context lasts from the choice of an opponent to the return from the battle, and is not saved.
public static partial class TournamentManager
{
    public const int OpponentCount = 4;

    private static List<Opponent>? _opponents;
    private static DateTime prevOpponentsGenerationTime = DateTime.MinValue;
    private static int _selectedOpponent = -1;
    private static bool _isBattle;
    private static bool _battleFromLobby;
    private static int _battleTournamentId = -1;

    /// <summary>Replaces the offered opponents with new ones around the strength of the current squad, each named apart.</summary>
    public static List<Opponent> GenerateOpponents()
    {
        _opponents = [];
        var squadPower = PlayerData.CalcPartyPower(GetSquad());
        while (_opponents.Count < OpponentCount)
        {
            _opponents.Add(GenerateOpponent(squadPower, _opponents.ConvertAll(opponent => opponent.nameId)));
        }

        PlayerData.BotUnitsData = [];
        PlayerData.BotItems = [];
        prevOpponentsGenerationTime = WallClock.Now;
        return _opponents;
    }

    public static TimeSpan GetTimeLeftToOpponentsRenew() =>
        prevOpponentsGenerationTime.PlusSeconds(TournamentTables.Param("opp_renew_secs")) - WallClock.Now;

    /// <summary>Makes one of the generated opponents the enemy of the next PvP battle.</summary>
    public static void SetBattle(int tournamentId, int opponentN, bool fromLobby)
    {
        HandOver(_opponents![opponentN]);
        _battleFromLobby = fromLobby;
        _selectedOpponent = opponentN;
        _battleTournamentId = tournamentId;
        _isBattle = true;

        // Left over from the last selected NPC ship, these would pay its reward and report the result under its name.
        PlayerData.PvpRewardWin = [];
        PlayerData.AccountsLocal = null;
    }

    public static bool IsBattle() => _isBattle;

    public static bool IsBattleFromLobby() => _battleFromLobby;

    public static int GetBattleTournamentId() => _battleTournamentId;

    public static Opponent? GetSelectedOpponent() => _opponents?.ElementAtOrDefault(_selectedOpponent);

    /// <summary>Ends the battle context. <see cref="IsBattleFromLobby"/> stays, for the way back.</summary>
    public static void FinishBattle()
    {
        _selectedOpponent = -1;
        _battleTournamentId = -1;
        _isBattle = false;
        _opponents = null;
    }

    public static void SetWin() => GetTournament(_battleTournamentId)?.SetWin();

    public static void AddPlayerScore(int tournamentId, int add) => Change(tournamentId, tournament => tournament._playerScore += add);

    /// <summary>The score that a win against the opponent would add, with the current squad. The tournament must exist.</summary>
    public static int CalcScoreAdd(int tournamentId, Opponent opponent)
    {
        var template = GetTournament(tournamentId)!.Template;
        var powerRatio = opponent.power / (float)PlayerData.CalcPartyPower(GetSquad());
        var bonusFactor = template._charBonusEffect * GetBonusCharsCount(template) / 100f + 1;
        return (int)MathF.Floor(TournamentScoreCurve.FromTable().ScoreAt(powerRatio) * bonusFactor);
    }

    /// <summary>The unit data ids that raise the score of a win.</summary>
    public static List<int> GetBonusChars(TournamentTemplate tmpl) =>
        [.. TournamentTables.RowsOfGroup(TournamentTables.BonusChars, tmpl._bonusChars).Select(row => row.Int("unit_id"))];

    public static List<int>? GetBonusChars(int tournamentId) =>
        GetTemplateOf(tournamentId) is { } template ? GetBonusChars(template) : null;

    public static int GetBonusCharsCount(TournamentTemplate tmpl)
    {
        var bonusUnits = GetBonusChars(tmpl);
        return GetSquad().Count(unit => bonusUnits.Contains(unit.unitDataId));
    }

    private static List<AccountUnitData> GetSquad() => PlayerData.GetAccountUnitsList().GetSquad();

    private static Opponent GenerateOpponent(int squadPower, List<int> namesGiven)
    {
        var percentStronger = Chance.Rules.Range(-50, 51) / 5;
        var opponent = new Opponent { nameId = Tournament.GetBotNameId(namesGiven) };
        GenerationUnits.Generation(out opponent.units, out opponent.items, (int)(squadPower / 100f * percentStronger), null);

        // The power count looks up a bot's equipment in the hand-over fields.
        HandOver(opponent);
        opponent.power = PlayerData.CalcGroupPower(opponent.units, true, opponent.units.Count, true);
        return opponent;
    }

    private static void HandOver(Opponent opponent)
    {
        PlayerData.BotUnitsData = opponent.units;
        PlayerData.BotItems = opponent.items;
    }

    /// <summary>A generated squad that the player may fight.</summary>
    public class Opponent
    {
        public int nameId;
        public int avatarId = -1;
        public List<AccountUnitData> units = [];
        public Dictionary<int, Item> items = [];

        /// <summary>With items and faction bonuses.</summary>
        public int power;

        public string GetLocalizedName() => GetLocalizedBotName(nameId);
    }
}
