/*
 * Answers questions about a tournament's prizes and pays them out. Queries look the tournament up
 * by id and fall back to a neutral value when it is gone. Payouts run through Take, which wraps
 * the tournament's own method in Change, so the save is written after each one. CollectAndRemove
 * chains the payouts for a tournament that is over and then deletes it.
 */
namespace Varnholt;

public static partial class TournamentManager
{
    public static List<Tournament.ScoreRewardData>? GetScoreRewards(int tournamentId) => GetTournament(tournamentId)?._scoreRewards;

    public static bool IsScoreRewardAvailable(int tournamentId, int pos) =>
        GetTournament(tournamentId)?.IsScoreRewardAvailable(pos) ?? false;

    public static List<Reward>? TakeScoreReward(int tournamentId, int pos) =>
        Take(tournamentId, tournament => tournament.TakeScoreReward(pos));

    public static bool IsScriptRewardTaken(int tournamentId) => GetTournament(tournamentId)?.IsScriptRewardTaken() ?? false;

    public static List<Reward>? TakeScriptReward(int tournamentId) => Take(tournamentId, tournament => tournament.TakeScriptReward());

    public static bool IsWinRewardAvailable(int tournamentId) => GetTournament(tournamentId)?.IsWinRewardAvailable() ?? false;

    public static bool IsWinRewardCooldown(int tournamentId) => GetTournament(tournamentId)?.IsWinRewardCooldown() ?? false;

    public static List<Reward>? TakeWinReward(int tournamentId) => Take(tournamentId, tournament => tournament.TakeWinReward());

    public static bool IsWinRewardReady(int tournamentId) => !IsWinRewardCooldown(tournamentId) && IsWinRewardAvailable(tournamentId);

    public static void TakeWinRewardIfReady(int tournamentId)
    {
        if (IsWinRewardReady(tournamentId))
        {
            TakeWinReward(tournamentId);
        }
    }

    public static List<Reward>? GetWinReward(int tournamentId) => GetTournament(tournamentId)?.GetWinRewards();

    public static TimeSpan GetWinRewardCooldownLeft(int tournamentId) =>
        GetTournament(tournamentId)?.GetWinRewardCooldownLeft() ?? TimeSpan.MinValue;

    public static void GetWinRewardCounter(int tournamentId, out int counter, out int needed)
    {
        // Set first because the call below is skipped when there is no tournament, and the out
        // parameters need a value on that path too.
        counter = 0;
        needed = 0;
        GetTournament(tournamentId)?.GetWinRewardCounter(out counter, out needed);
    }

    public static void ResetWinCooldown(int tournamentId) => Change(tournamentId, tournament => tournament.ResetWinCooldown());

    public static bool AllPrizesAreTaken(int tournamentId) => GetTournament(tournamentId)?.AllPrizesAreTaken() ?? false;

    /// <summary>Pays what a finished tournament still owes the player and removes it. False when every prize was taken
    /// earlier.</summary>
    public static bool CollectAndRemove(int tournamentId)
    {
        if (AllPrizesAreTaken(tournamentId))
        {
            RemoveTournament(tournamentId);
            return false;
        }

        if (!IsScriptRewardTaken(tournamentId))
        {
            TakeScriptReward(tournamentId);
        }

        // A win prize still on cooldown is not paid here and goes with the tournament.
        TakeWinRewardIfReady(tournamentId);
        GetTournament(tournamentId)?.GetDueMilestones().ForEach(pos => TakeScoreReward(tournamentId, pos));
        // Removal comes last, since each payout above finds the tournament by its id.
        RemoveTournament(tournamentId);
        Log.Info("Not taken");
        return true;
    }

    /// <summary>The price of ending the win reward's cooldown now. The price table is keyed by the minutes left.</summary>
    public static void GetWinRewardBoostPrice(int tournamentId, out Reward.Type currency, out int count)
    {
        currency = Reward.Type.credits;
        count = 0;
        if (GetTournament(tournamentId) is not { } tournament)
        {
            return;
        }

        // Rounded up, so a started minute counts in full: 10.2 minutes left become 11, which
        // passes over a row with id 10.
        var minutesLeft = Math.Ceiling(tournament.GetWinRewardCooldownLeft().TotalMinutes);
        var prices = TournamentTables.Rows(TournamentTables.WinCooldown).ToList();
        // Takes the first match in table order, so the rows must rise by id. A wait longer than
        // the table covers costs the last row, which is read in either case, so the table must not
        // be empty.
        var price = prices.FirstOrDefault(row => row.Id >= minutesLeft, prices[^1]);
        if (Enum.TryParse(price.Text("currency"), out currency))
        {
            count = price.Int("value");
        }
        else
        {
            Log.Error($"tournament_win_cooldown table, id: {price.Key}, wrong currency: {price.Text("currency")}");
        }
    }

    private static List<Reward>? Take(int tournamentId, Func<Tournament, List<Reward>> take)
    {
        // Stays null when Change finds no tournament and so never runs the delegate.
        List<Reward>? rewards = null;
        Change(tournamentId, tournament => rewards = take(tournament));
        return rewards;
    }
}
