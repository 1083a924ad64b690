using System.Globalization;

namespace Varnholt;

/// <summary>
/// The tournament service. It lies dormant until the tournament challenge is reached and has no timer of its own:
/// whoever shows tournaments calls <see cref="Update"/>. An id that names nothing gives a neutral result.
/// </summary>
public static partial class TournamentManager
{
    private const string _saveFileName = "tournaments";
    private const int UnlockChallenge = (int)ChallengeManager.ChallengeId.ACTIVATE_TOURNAMENTS;

    private static readonly ServiceState<Data> _service = new(_saveFileName, Bound, data => ref data.isActive);

    public static void Init()
    {
        _service.Init(freshWhenMissing: true);

        // A lost save must not lock tournaments for good: the challenge may never be granted again.
        if (ChallengeManager.HasChallenge(UnlockChallenge))
        {
            Activate();
        }
    }

    public static bool IsActive() => _service.IsActive;

    public static void OnGetChallenge(int id)
    {
        if (id == UnlockChallenge)
        {
            Activate();
        }
    }

    /// <summary>Unlocks tournaments. Holders, templates and links are copied into the save now, once and for all.</summary>
    public static void Activate()
    {
        if (!_service.SwitchOn())
        {
            return;
        }

        LoadHolders();
        LoadTemplates();
        LoadLinks();
        Update();
        SaveToJson();
    }

    public static void SaveToJson() => _service.Save();

    /// <summary>False when there is no readable save.</summary>
    public static bool LoadFromJson() => _service.Load();

    /// <summary>
    /// Tournaments of a template that the save holds, in a state of the list, with scores and win counts that only go up
    /// from 0, and prizes that the tables can roll.
    /// </summary>
    private static void Bound(Data saved, SaveBounds bounds)
    {
        bounds.Keep(saved.tournaments, tournament => tournament switch
        {
            _ when !saved.templates.Exists(template => template._id == tournament._backupTemplateId)
                => $"the tournament {tournament._id} of template {tournament._backupTemplateId}, which the save lacks",
            _ when !Enum.IsDefined(tournament._state) => $"the tournament {tournament._id} in state {(int)tournament._state}",
            _ => null,
        });
        foreach (var tournament in saved.tournaments)
        {
            string of = $"tournament {tournament._id}";
            tournament._playerScore = bounds.Clamp(tournament._playerScore, 0, int.MaxValue, $"the score in {of}");
            tournament._lootboxCounter = bounds.Clamp(tournament._lootboxCounter, 0, int.MaxValue, $"the wins in {of}");
            tournament._bots.ForEach(bot => bot._score = bounds.Clamp(bot._score, 0, int.MaxValue, $"the score of bot {bot._id} in {of}"));
            RewardBounds.KeepEach(tournament._leagueRewards, bounds);
            bounds.Keep(tournament._scoreRewards, prize => RewardBounds.Problem(prize.reward) is { } problem
                ? $"the score prize {prize.score} in {of}: {problem}"
                : null);
            tournament._startTime = Started(tournament._startTime, $"the start of {of}");
            tournament._prevBornTime = Started(tournament._prevBornTime, $"the last new rival in {of}");
            if (tournament._lootboxCooldownStart != DateTime.MaxValue)
            {
                tournament._lootboxCooldownStart = Started(tournament._lootboxCooldownStart, $"the rest of the win prize in {of}");
            }

            foreach (var bot in tournament._bots)
            {
                bot._creationTime = Started(bot._creationTime, $"the entry of bot {bot._id} in {of}");
                bot._prevIncreaseTime = Started(bot._prevIncreaseTime, $"the last score of bot {bot._id} in {of}");
            }
        }

        saved.templates.ForEach(template =>
            template._cooldownStart = Started(template._cooldownStart, $"the rest of template {template._id}"));
        saved.holders.ForEach(holder => holder._cooldownStart = Started(holder._cooldownStart, $"the rest of holder {holder._id}"));

        // Every time but the win prize's sign of no rest is written as the clock stood then.
        DateTime Started(DateTime time, string what) => bounds.Time(time, WallClock.Now, TimeSpan.Zero, what);
    }

    public static Tournament? GetTournament(int id) => _service.Data.tournaments.Find(tournament => tournament._id == id);

    public static TournamentHolder? GetHolder(int id) => _service.Data.holders.Find(holder => holder._id == id);

    public static TournamentTemplate? GetTemplate(int id) => _service.Data.templates.Find(template => template._id == id);

    public static TournamentLink? GetLink(int systemId, int templateId) =>
        _service.Data.links.Find(link => link._systemId == systemId && link._templateId == templateId);

    /// <summary>Only a running tournament keeps its holder.</summary>
    public static Tournament? GetTournamentForHolder(int holderId)
    {
        foreach (var tournament in _service.Data.tournaments)
        {
            if (holderId >= 0 && tournament._holderId == holderId)
            {
                return tournament;
            }
        }

        return null;
    }

    public static bool IsTournamentActive(int tournamentId) => GetTournament(tournamentId)?._state == Tournament.State.Active;

    public static List<int> GetTemplatesForSystem(int systemId) =>
        [.. _service.Data.links.Where(link => link._systemId == systemId).Select(link => link._templateId)];

    public static int GetMaxTournaments(int systemId) =>
        TablesManager.GetInt(TournamentTables.Max, systemId.ToString(CultureInfo.InvariantCulture), "max_tournaments");

    public static bool IsTemplateUsed(int templateId) =>
        _service.Data.tournaments.Exists(tournament => tournament._templateId == templateId);

    /// <summary>The ids of the tournaments the player has joined, running or ended.</summary>
    public static List<int> GetTouchedTournaments() =>
        [.. _service.Data.tournaments.Where(tournament => tournament._touched).Select(tournament => tournament._id)];

    public static void Touch(int tournamentId) => GetTournament(tournamentId)?.Touch();

    public static bool IsTouched(int tournamentId) => GetTournament(tournamentId)?._touched ?? false;

    public static void View(int tournamentId) => GetTournament(tournamentId)?.View();

    public static void RemoveTournament(int id) => Change(id, tournament => _service.Data.tournaments.Remove(tournament));

    public static string GetLocalizedName(int tournamentId) =>
        Translate("tournament_name", GetTournament(tournamentId)?._backupTemplateId);

    public static string GetLocalizedDescr(int tournamentId) =>
        Translate("tournament_descr", GetTournament(tournamentId)?._backupTemplateId);

    public static string GetLocalizedSystemName(int tournamentId) =>
        Translate("system_name", GetTournament(tournamentId) is { } tournament ? FindSystem(tournament) : null);

    public static string GetLocalizedBotName(int nameId) => Translate("bot_name", nameId);

    public static string GetImageName(int tournamentId) => GetTemplateOf(tournamentId)?._imageName ?? "";

    /// <summary>A battle requires this much fuel but spends none.</summary>
    public static int GetNeededFuel(int tournamentId) => GetTemplateOf(tournamentId)?._fuel ?? 0;

    /// <summary>Never negative.</summary>
    public static TimeSpan GetTimeLeft(int tournamentId)
    {
        var left = GetTournament(tournamentId) is { _state: Tournament.State.Active } running ? running.EndTime - WallClock.Now : default;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    public static List<Tournament.Highscore> GetHighscores(int tournamentId) => GetTournament(tournamentId)?.GetHighscores() ?? [];

    public static int GetPlayerPos(int tournamentId) => GetTournament(tournamentId)?.GetPlayerPos() ?? -1;

    public static int GetPlayerScore(int tournamentId) => GetTournament(tournamentId)?._playerScore ?? 0;

    public static bool IsLinkLimitReached(int tournamentId) => GetTournament(tournamentId)?.IsLinkLimitReached() ?? false;

    private static void LoadHolders() =>
        _service.Data.holders = [.. TournamentTables.Rows(TournamentTables.Holders).Select(TournamentHolder.From)];

    private static void LoadTemplates() =>
        _service.Data.templates = [.. TournamentTables.Rows(TournamentTables.Templates).Select(TournamentTemplate.From)];

    private static void LoadLinks() => _service.Data.links = [.. TournamentTables.Rows(TournamentTables.Links).Select(TournamentLink.From)];

    private static TournamentTemplate? GetTemplateOf(int tournamentId) =>
        GetTournament(tournamentId) is { } tournament ? GetTemplate(tournament._backupTemplateId) : null;

    /// <summary>An ended tournament has left its holder, so its system is known only if its template is offered in just one.</summary>
    private static int? FindSystem(Tournament tournament)
    {
        var links = _service.Data.links.FindAll(link => link._templateId == tournament._backupTemplateId);
        return GetHolder(tournament._holderId)?._systemId ?? (links.Count == 1 ? links[0]._systemId : null);
    }

    private static string Translate(string keyPrefix, int? id) =>
        id is { } number ? Translations.Get(keyPrefix + number.ToString(CultureInfo.InvariantCulture)) : "";

    /// <summary>Changes the tournament, if it exists, and saves.</summary>
    private static void Change(int tournamentId, Action<Tournament> change)
    {
        if (GetTournament(tournamentId) is { } tournament)
        {
            change(tournament);
            SaveToJson();
        }
    }

    /// <summary>Everything that is saved.</summary>
    public class Data
    {
        public bool isActive;
        public List<TournamentTemplate> templates = [];
        public List<TournamentHolder> holders = [];
        public List<TournamentLink> links = [];
        public List<Tournament> tournaments = [];
        public int nextId;
    }
}
