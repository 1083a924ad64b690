/*
 * Replaces the task table with one on-screen task per screen id, then walks through the game's
 * screens and reads from the done tasks which ids were reported. Visit compares the done tasks
 * before and after its clicks, so a screen that reports a wrong or an additional id fails at that
 * step.
 */
namespace Varnholt.Tests;

/// <summary>With one on-screen task for every screen id, a visit must finish exactly the tasks of the screens it passed.</summary>
public class TaskScreenIdJourneys
{
    [Fact]
    public void EveryScreenReportsItsId()
    {
        using var install = new Install();
        install.Play(player =>
        {
            // The ids come from the public fields by reflection, so a new id gets its task without
            // a change here, and the walk must then reach it.
            var ids = typeof(TaskScreenIds).GetFields().Select(field => $"{field.GetValue(null)}").ToList();
            // Index 0 gives a row that starts with 1, with the id as both the task's name and the
            // condition's parameter.
            var rows = ids.Select((id, index) => $"{index + 1};{id};-1;on_screen;{id}\r\n");
            Assets.Replace("Data/tasks", "id;tech_name;key_task;condition_1_type;condition_1_param_1\r\n" + string.Concat(rows));
            player.SkipToLobby(() => Array.ForEach([1000, 1100, 1200, 1300], id => ChallengeManager.SetChallenge(id)));
            Assert.Equal([TaskScreenIds.Lobby], Reported());

            Visit(player, TaskScreenIds.Shop, "lobby_shop", "Back");
            Visit(player, TaskScreenIds.Tasks, "lobby_tasks", "Back");
            Visit(player, TaskScreenIds.StoryTasks, "lobby_story", "Back");
            Visit(player, TaskScreenIds.ProgressTasks, "lobby_progress", "Back");
            Visit(player, TaskScreenIds.DailyTasks, "lobby_daily_tasks", "Back");
            Visit(player, TaskScreenIds.Characters, "lobby_heroes", "Back");
            Visit(player, TaskScreenIds.LongDailyRewards, "lobby_prizes", "Back");
            // Without Back the mode screen stays open, and the next visit starts from it.
            Visit(player, TaskScreenIds.SelectMode, "lobby_battle");
            Visit(player, TaskScreenIds.Operations, "mode_operations", "Back");
            TournamentFixture.JoinFirst();
            Visit(player, TaskScreenIds.SelectTournament, "lobby_battle", "mode_tournaments");
            Visit(player, TaskScreenIds.Tournament, "TournamentCard", "TournamentBoard/Back");
            player.Click("Home");
            player.Click("lobby_battle");
            Visit(player, TaskScreenIds.SelectChapter, "mode_campaign");
            Visit(player, TaskScreenIds.SelectMission, "Chapter1");

            player.Click("campaign_to_galaxy");
            player.WaitForMap();
            player.SelectSystem(111);
            player.TravelTo(111);
            // The map's screens are not visited singly. This last comparison covers them, and
            // sorting makes the order of reports irrelevant.
            Assert.Equal(ids.Order(), Reported().Order());
        });
    }

    private static List<string> Reported() =>
        [.. TaskController.allTasksList.Where(task => task.taskState == TaskState.Done).Select(task => task.tech_name)];

    private static void Visit(Player player, string screenId, params string[] clicks)
    {
        var before = Reported();
        Array.ForEach(clicks, widget => player.ClickWhenReady(widget));
        // Tasks stay done, so a screen passed again adds nothing to the difference.
        Assert.Equal([screenId], Reported().Except(before));
    }
}
