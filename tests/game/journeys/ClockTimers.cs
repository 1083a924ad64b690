namespace Varnholt.Tests;

/// <summary>The timers that the saves hold, each started, measured and read with the game's own calls, by name.</summary>
internal static class ClockTimers
{
    /// <summary>How a timer is started with the game's own calls, how long it runs, and whether it has ended.</summary>
    /// <param name="WithPromotions">Whether the offers and prize events of the tables are played, which the visits leave out.</param>
    /// <param name="OnTheMap">Whether each visit is to the map, not the lobby.</param>
    /// <param name="EndsOnLoad">Whether its end shows only when the saves are next read, at the next visit, not while it runs.</param>
    public sealed record Timer(
        Action Start,
        Func<TimeSpan> Length,
        Func<bool> HasEnded,
        bool WithPromotions = false,
        bool OnTheMap = false,
        bool EndsOnLoad = false);

    /// <summary>A daily task that one win moves on but does not finish.</summary>
    private const int WinTask = 1;

    /// <summary>The first tournament that the service places.</summary>
    private const int FirstTournament = 0;

    /// <summary>An offer that a challenge starts.</summary>
    private const string TriggeredOffer = "recruit_pack";

    /// <summary>A prize event that needs no date and no other event.</summary>
    private const int FirstPrizeEvent = 1;

    public static readonly Dictionary<string, Timer> All = new()
    {
        ["fuel"] = new(
            () => FuelManager.SubFuel(10),
            () => TimeSpan.FromSeconds(FuelManager.GetFuelRestoreTime()),
            () => FuelManager.GetFuel() > FuelManager.GetCap() - 10),
        ["a shop cooldown"] = new(
            () => new ShopCooldowns().SetCurrentTime(RestingOffer().Id),
            () => TimeSpan.FromSeconds(RestingOffer().Cooldown),
            () => new ShopCooldowns().SecondsLeft(RestingOffer()) == 0),
        ["mission attempts"] = new(
            () =>
            {
                ScenarioManager.RefreshAttempts();
                ScenarioManager.RemoveAttempts(1, MissionRow.Of(1).Attempts);
            },
            () => TimeSpan.FromMinutes(AttemptsCooldown),
            () =>
            {
                ScenarioManager.LoadLastAttemptChangeTime();
                ScenarioManager.GetTimeBeforeCooldownOnStart(AttemptsCooldown);
                return ScenarioManager.CheckIfGotAttempts(1);
            }),
        ["an operation"] = new(
            () =>
            {
                OperationsManager.Activate();
                OperationsManager.Start(OperationsManager.GetWaitingOperations()[0]);
            },
            () => OperationsManager.GetTimer(OperationsManager.GetActiveOperations()[0]),
            () =>
            {
                OperationsManager.Update();
                return OperationsManager.GetActiveOperations().Count == 0;
            }),
        ["the operations' renewal"] = new(
            OperationsManager.Activate,
            () => TimeSpan.FromHours(12),
            OperationsManager.CheckRenew),
        ["a tournament"] = new(
            TournamentManager.Activate,
            () => TimeSpan.FromMinutes(TournamentManager.GetTournament(FirstTournament)!._lifetime),
            () =>
            {
                TournamentManager.Update();
                return !TournamentManager.IsTournamentActive(FirstTournament);
            }),
        ["an offer"] = new(
            () =>
            {
                ChallengeManager.SetChallenge(ChallengeManager.ChallengeId.ACTIVATE_OPERATIONS);
                OfferManager.OnLobbyEnter();
            },
            () => TimeSpan.FromMinutes(TablesManager.GetInt(OfferManager.TABLE_OFFERS, TriggeredOffer, OfferManager.COL_TIMER)),
            () =>
            {
                OfferManager.CheckTimers();
                return !OfferManager.IsOfferActive(TriggeredOffer);
            },
            WithPromotions: true),
        ["the daily prize"] = new(
            () =>
            {
                LongDailyRewardsManager.Activate();
                LongDailyRewardsManager.TakePrize(NextPrize);
            },
            () => TimeSpan.FromDays(1),
            () => LongDailyRewardsManager.IsPrizeReady(NextPrize)),
        ["the daily tasks' renewal"] = new(
            () =>
            {
                DailyRewardsManager.OnGetChallenge((int)ChallengeManager.ChallengeId.ACTIVATE_DAILY_REWARDS);
                DailyRewardsManager.OnWinPve();
            },
            () => TimeSpan.FromDays(1),
            () =>
            {
                DailyRewardsManager.Update();
                return DailyRewardsManager.GetTaskCounter(WinTask) == 0;
            }),
        ["a prize event's day"] = new(
            () =>
            {
                ShortDailyRewardsManager.Activate();
                ShortDailyRewardsManager.Update();
            },
            () => TimeSpan.FromDays(1),
            () =>
            {
                ShortDailyRewardsManager.Update();
                return ShortDailyRewardsManager.IsSlotReached(FirstPrizeEvent, 1);
            },
            WithPromotions: true),
        ["a ship"] = AShip(),
        ["a map activity"] = AMapActivity(),
    };

    /// <summary>The map places ships on entry; they end once every ship that the return brought back has left.</summary>
    private static Timer AShip()
    {
        List<NPCShip>? atReturn = null;
        var generator = () => World.Find<NPCShipGenerator>()!;
        return new(
            () => { },
            () => TimeSpan.FromMinutes(2 * generator().Ships.Max(ship => ship.npcShipSystem.NpcPvpRecharge)),
            () => (atReturn ??= [.. generator().Ships]).TrueForAll(ship => ship.IsDestroyed),
            OnTheMap: true);
    }

    /// <summary>
    /// The map places activities on entry, each living a day from its placing, and drops those whose day has passed only as it
    /// loads a system; while the map stays open, none is seen to end. So back at the right date, the activities placed while the
    /// clock was ahead still stand there, open to the ship, and once their day has passed, the next visit finds others in their
    /// places. One that stood there but would not open until its start years on would be as good as ended.
    /// </summary>
    private static Timer AMapActivity()
    {
        HashSet<int> placedAhead = [];
        var activities = () => ActivityVisit.Activities;
        return new(
            () => placedAhead = [.. activities().Select(activity => activity.techId)],
            () => TimeSpan.FromDays(1),
            () => activities() is { Count: > 0 } now
                && !now.Exists(activity => placedAhead.Contains(activity.techId) && activity.dateStart <= WallClock.UtcNow),
            OnTheMap: true,
            EndsOnLoad: true);
    }

    private static int NextPrize => LongDailyRewardsManager.GetDisplayablePrize();

    private static int AttemptsCooldown => TablesManager.GetInt(@"Data\game_parameters.csv", "attempts_cooldown", "value");

    private static ShopOffer RestingOffer() =>
        TablesManager.GetKeys(ShopOffer.TABLE_SHOP).Select(id => TablesManager.GetString(ShopOffer.TABLE_SHOP, id, ShopOffer.CATEGORY))
            .Distinct().SelectMany(ShopOffer.OfCategory).First(offer => offer.Cooldown > 0);
}
