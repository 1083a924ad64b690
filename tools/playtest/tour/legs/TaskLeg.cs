/*
 * Goes through the task, story, progress and daily screens in two plays. The first starts from a
 * prepared save with a PvE win already counted. The second keeps the first visits, so that their
 * dialog appears, and ends by finishing the story. Each step starts on the screen where the last
 * one ended, so the order of the clicks matters.
 */
namespace Varnholt.Playtest;

internal static class TaskLeg
{
    public static void Walk(Tour tour)
    {
        tour.PlayFrom(PreparedSave.Middle, prepare: () => DailyRewardsManager.OnWinPve(), script: player =>
        {
            tour.StopAfter(2, "task-marked");
            tour.Visit("list", "lobby_tasks");
            tour.Visit("picked", "task_full_squad_header");
            player.Open("task_first_steps_header", "Details/btn_claim");
            tour.StopAfter(2, "reward");
            tour.Visit("no-story", "TapToContinue", "Back", "lobby_story");
            tour.Visit("progress", "Back", "lobby_progress");
            tour.Visit("daily", "Back", "lobby_daily_tasks");
        });

        tour.Play(player =>
        {
            player.SkipToLobby(withFirstVisits: true, prepare: () =>
            {
                PreparedSave.Middle.Prepare();
                PreparedSave.ClearArrivals();
            });
            player.Settle();
            player.Open("Profile", "Back");
            tour.Visit("story", "lobby_story");
            // Only the first task moves on here, to the same 4 that FinishSalvageRights sets
            // again, so the story is seen with the others still as they were.
            TaskController.GetTaskChain("story_bex")[0].doneCondition1.SetProgress(4);
            tour.Visit("story-claim", "Back", "lobby_story");
            player.Open("Back");
            player.Click("lobby_tasks");
            tour.StopAfter(3, "first-visit");
            player.Open("Dialog", "TapToContinue", "Back");
            FinishSalvageRights(tour, player);
        });
    }

    /// <summary>The story's last stars, its main reward, and the closing talk that the reward's chest brings in the lobby.</summary>
    private static void FinishSalvageRights(Tour tour, Player player)
    {
        // Zip pairs counts with tasks by their place in the chain, 4 with the first and 10 with
        // the fourth, and stops at the shorter of the two.
        foreach (var (task, count) in TaskController.GetTaskChain("story_bex").Zip([4, 150, 2, 10]))
        {
            task.doneCondition1.SetProgress(count);
        }

        player.Open("lobby_story");
        foreach (var plate in new[] { "StoryTask1", "StoryTask2", "StoryTask3", "StoryTask4" })
        {
            // Each claim opens a reward that must be tapped away before the next plate can be
            // reached.
            player.Open($"{plate}/Claim", "TapToContinue");
        }

        tour.StopAfter(1, "story-complete");
        player.Open("MainReward/Claim", "TapToContinue");
        player.Click("Back");
        player.ClickWhenReady("container_open");
        player.ClickWhenReady("TapToContinue", seconds: 5);
        player.WaitForText("A month ago", seconds: 5);
        tour.StopAfter(1, "story-ending");
    }
}
