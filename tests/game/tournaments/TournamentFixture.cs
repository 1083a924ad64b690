/*
 * Holds the setup shared by the tournament tests: a game on a fresh Install with tournaments
 * unlocked, a clock that moves on request, and a way to swap tables. Pass, Table and First work on
 * the services of the running game, so they belong inside the body given to RunUnlocked.
 */
namespace Varnholt.Tests;

/// <summary>Starts the game's services with tournaments unlocked.</summary>
internal static class TournamentFixture
{
    /// <summary>On the shipped tables: the two-hour tournament of the starting system.</summary>
    public static Tournament First => TournamentManager.GetTournamentForHolder(1)!;

    public static void RunUnlocked(Action body)
    {
        using var install = new Install();
        install.Run(() =>
        {
            Unlock();
            body();
        });
    }

    public static void Unlock()
    {
        // The data has to be loaded before the challenge is set, and a failed load stops the test
        // here instead of surfacing later as a puzzling result.
        GameDataManager.CheckDataIsLoaded();
        Assert.Null(GameDataManager.LoadFailure);
        ChallengeManager.SetChallenge(1200);
    }

    /// <summary>
    /// Entering takes two steps, View and then Touch; a player who has not touched the tournament
    /// has no place on its board.
    /// </summary>
    public static Tournament JoinFirst()
    {
        TournamentManager.View(First._id);
        TournamentManager.Touch(First._id);
        return First;
    }

    public static void Pass(double minutes) => ((ManualClock)WallClock.Source).Advance(TimeSpan.FromMinutes(minutes));

    public static void Table(string path, params string[] lines) => Assets.Replace(path, string.Join("\r\n", lines));
}
