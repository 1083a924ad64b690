/*
 * Checks how tournaments are given to holders, how they end and how they come through a save. A
 * test writes small tables through the fixture, unlocks the schedule inside `install.Run`, and
 * then reads `TournamentManager`. Where a test has two runs, both share one `Install`, so the
 * second meets the save and the clock that the first left behind. Tables have to be in place
 * before `Unlock`, because the first test reads its placements straight after it.
 */
using static Varnholt.Tests.TournamentFixture;

namespace Varnholt.Tests;

public sealed class TournamentScheduleTests
{
    [Fact]
    public void Placing_honours_obligatory_links_limits_weights_and_dates()
    {
        using var install = new Install();
        install.Run(() =>
        {
            // Holders 1 to 3 belong to system 1, 4 to 7 to system 2 and 8 to system 3. System 3
            // has no row in the maximum table, and its holder ends up empty.
            Table(TournamentTables.Holders, "id;system_id", "1;1", "2;1", "3;1", "4;2", "5;2", "6;2", "7;2", "8;3");
            Table(TournamentTables.Max, "id;max_tournaments", "1;1", "2;9");
            Table(
                TournamentTables.Templates,
                "id;lifetime;enabled;start_date;end_date",
                "1;60;1",
                "2;60;1",
                "3;600;1;;02/03/2027 13:00",
                "4;60;1;;02/03/2027 12:59",
                "5;60;1;03/03/2027",
                "6;60;0",
                "7;60;1");
            // Template 2 is obligatory in both systems yet is placed once. It takes system 1's one
            // place ahead of template 1, whose weight of 9999 does not help an optional link.
            Table(
                TournamentTables.Links,
                "id;system_id;tournament;obligatory;weight",
                "1;1;1;0;9999",
                "2;1;2;1;1",
                "3;2;2;1;1",
                "4;2;3;0;1",
                "5;2;4;0;1",
                "6;2;5;0;1",
                "7;2;6;0;1",
                "8;2;7;0;0",
                "9;3;1;0;1");
            Unlock();

            var placed = Enumerable.Range(1, 8).Select(TournamentManager.GetTournamentForHolder).OfType<Tournament>();
            // Template 3 is cut from 600 to 240 by its end date, while template 4, ending one
            // minute sooner, is not placed. Templates 5, 6 and 7 drop out for a future start, a
            // cleared enabled flag and a zero weight.
            Assert.Equal([(2, 60), (3, 240)], placed.Select(tournament => (tournament._templateId, tournament._lifetime)));
            Assert.False(TournamentManager.Update());
        });
    }

    [Fact]
    public void An_end_that_passed_while_closed_keeps_only_the_joined_tournament_and_starts_the_cooldown()
    {
        using var install = new Install();
        var (id, systemName) = (0, "");
        install.Run(() =>
        {
            Unlock();
            id = JoinFirst()._id;
            systemName = TournamentManager.GetLocalizedSystemName(id);
        });
        // The clock moves between the runs, so the end passes while no game is there to notice it.
        install.Clock.Advance(TimeSpan.FromDays(1));
        install.Run(() =>
        {
            GameDataManager.CheckDataIsLoaded();
            // With updates held back, the overdue tournament still counts as active, and its time
            // left stops at zero instead of going negative.
            TournamentManager._updateEnabled = false;
            Assert.False(TournamentManager.Update());
            Assert.True(TournamentManager.IsTournamentActive(id));
            Assert.Equal(TimeSpan.Zero, TournamentManager.GetTimeLeft(id));

            TournamentManager._updateEnabled = true;
            Assert.True(TournamentManager.Update());
            Assert.Equal(Tournament.State.PrizeWait, TournamentManager.GetTournament(id)!._state);
            // The neighbour with the next id was not joined, so it is dropped rather than kept for
            // a prize.
            Assert.Null(TournamentManager.GetTournament(id + 1));
            Assert.Equal(systemName, TournamentManager.GetLocalizedSystemName(id));

            // 9.9 and then 0.1 bring the wait to exactly 10, which pins the moment when a new
            // tournament replaces the old one.
            Pass(9.9);
            Assert.False(TournamentManager.Update());
            Pass(0.1);
            Assert.True(TournamentManager.Update());
            Assert.NotEqual(id, First._id);
            Assert.Equal([id], TournamentManager.GetTouchedTournaments());
        });
    }

    [Fact]
    public void The_save_reads_back_whole_and_ignores_later_table_changes()
    {
        using var install = new Install();
        var saved = "";
        install.Run(() =>
        {
            Unlock();
            JoinFirst();
            saved = DataFolder.ReadText("tournaments.json");
        });
        install.Run(() =>
        {
            // The changed lifetime must not reach tournaments that were already saved; otherwise
            // the text written below would differ from the first run's.
            Table(TournamentTables.Templates, "id;lifetime", "1;5");
            Unlock();
            Assert.False(First.IsWinRewardCooldown());
            TournamentManager.SaveToJson();
            Assert.Equal(saved, DataFolder.ReadText("tournaments.json"));
        });
    }

    [Fact]
    public void A_damaged_save_leaves_tournaments_unlocked()
    {
        using var install = new Install();
        install.Run(() =>
        {
            GameDataManager.CheckDataIsLoaded();
            Assert.False(TournamentManager.IsActive());
            Unlock();
            // The JSON breaks off in the middle of a value, so it cannot be parsed. The next run
            // must report no load failure and offer tournaments without another `Unlock`.
            DataFolder.WriteText("tournaments.json", "{ \"isActive\": tr");
        });
        install.Run(() =>
        {
            GameDataManager.CheckDataIsLoaded();
            Assert.Null(GameDataManager.LoadFailure);
            Assert.NotNull(First);
        });
    }
}
