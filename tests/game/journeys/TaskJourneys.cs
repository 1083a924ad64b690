/*
 * Plays the lobby's task screens as a player would: the task list, first-visit tasks, stories,
 * progress chains and daily tasks. Each test prepares its state in the callback of SkipToLobby,
 * then clicks through the screens and compares what they show with the task objects and the
 * balances. Where a test calls Play more than once on its Install, the later run checks what was
 * saved. ReadProgress starts and ends in the lobby, while FinishProgressChain needs the progress
 * screen to be open already.
 */
using static Varnholt.Tests.TaskPlay;

namespace Varnholt.Tests;

public class TaskJourneys
{
    [Fact]
    public void AWinMovesTheBarsAndARestartKeepsTheCounts()
    {
        using var install = new Install();
        // Declared outside both runs so that the second can look for the very text that the first
        // one ended with.
        var kills = "";
        install.Play(player =>
        {
            player.SkipToLobby(() =>
            {
                player.FieldSquad(30, 11, 1);
                ChallengeManager.SetChallenge(DailyTasksUnlock);
                CompleteMissions(1);
                ScenarioManager.SetMissionStars(1, true, false, false);
            });
            // Only mission 1 is complete here, which gives 1 of 2. Winning mission 2 below makes
            // it 2 of 2.
            Assert.Equal("1 / 2", ReadProgress(player, "task_first_steps_header"));

            WinMission(player, 2);
            Assert.Equal("2 / 2", ReadProgress(player, "task_first_steps_header"));
            kills = Counter("progress_recruit_2");
            Assert.NotEqual("0 / 40", kills);
        });

        install.Play(player =>
        {
            player.SkipToLobby();
            // Read straight from the task before any screen is opened, so the count comes from the
            // save and not from a visit.
            Assert.Equal("1 / 10", Counter("task_old_reliable"));
            Assert.All(["progress_officer_2", "progress_commander_2"],
                name => Assert.True(Task(name).doneCondition1.GetProgressFill() > 0));
            player.Click("lobby_progress");
            Assert.True(player.Sees(kills));
            player.Click("Back");
            player.Click("lobby_daily_tasks");
            Assert.True(player.Sees("1/2") && player.Sees("1/5"));
        });
    }

    [Fact]
    public void AClaimPaysOnceOnItsClosingTapAndBringsTheFollowUp()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby(() => CompleteMissions(2));
            player.Click("lobby_tasks");
            Assert.True(player.IsShown("TaskRow/Done"));
            player.Click("task_first_steps_header");
            Assert.False(player.IsShown("TaskRow/Done"), "a click on the row hides its done mark");
            player.Click("Details/btn_claim");
            player.WaitFor("TapToContinue");
            // The run ends with the reward window still open and its closing tap not made. The
            // next run must therefore find the reward unpaid and the task still there to claim.
            Assert.False(player.CanClick("Details/btn_claim"));
        });

        install.Play(player =>
        {
            player.SkipToLobby();
            // Taken before the claim, so the 300 credits checked below can come only from this
            // run's claim.
            var credits = PlayerData.GetCredits();
            player.Click("lobby_tasks");
            Assert.False(player.IsShown("TaskRow/Done"), "the done mark is news of the run in which the task was done");
            player.Click("task_first_steps_header");
            // The follow-up task must stay out of the list until the reward of the first one has
            // been taken.
            Assert.False(player.Sees("task_green_deck_header"));
            player.CheckLayout();

            Claim(player, "Details/btn_claim");
            Assert.Equal(credits + 300, PlayerData.GetCredits());
            Assert.False(player.Sees("task_first_steps_header"));
            Assert.True(player.IsShown("TaskRow/New"));
            player.Click("task_green_deck_header");
            // Opening the row clears its New mark. The task is not done yet, so it offers no
            // claim.
            Assert.False(player.IsShown("TaskRow/New") || player.IsShown("Details/btn_claim"));
        });

        install.Play(player =>
        {
            player.SkipToLobby();
            player.Click("lobby_tasks");
            Assert.False(player.Sees("task_first_steps_header"));
        });
    }

    [Theory]
    [InlineData(1, 7, "Give and Take")]
    [InlineData(2, 5, "Veterans")]
    [InlineData(0, 0, "Cut Off the Head")]
    public void TheListOpensOnTheTaskThatIsFurthestAlong(int heroesAtLevelTen, int tenthsOfDamage, string expected)
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby(() =>
            {
                // With every other task waiting, only the three tasks set below can compete for
                // the opening place.
                TaskController.allTasksList.ForEach(task => task.taskState = TaskState.Waiting);
                Task("task_brood_mother").taskState = TaskState.Done;
                Task("task_veterans").taskState = Task("task_hold_the_line").taskState = TaskState.Active;
                // The first case gives 6000 * 7 = 42000 with one hero at level 10, the second 6000
                // * 5 = 30000 with two. The lead passes from one active task to the other between
                // them, and the third case leaves this count at zero.
                Task("task_hold_the_line").doneCondition1.SetProgress(6000 * tenthsOfDamage);
                foreach (var (index, hero) in PlayerData.GetAccountUnitsList().GetAll().Index())
                {
                    // Heroes past the count go back to level 1, so levels from the save cannot add
                    // to the progress. With a count of 2, the heroes at index 0 and 1 get level
                    // 10.
                    hero.level = index < heroesAtLevelTen ? 10 : 1;
                }
            });
            player.Click("lobby_tasks");
            Assert.Equal(expected, player.Read("TaskName"));
            Assert.Equal(expected == "Give and Take", player.IsShown("Progress2"));
        });
    }

    /// <summary>A screen's first opening tells what it is for and then shows what the visit paid, on every screen alike.</summary>
    [Theory]
    [InlineData("visit_tasks", "I keep a list", "lobby_tasks", "")]
    [InlineData("visit_progress", "service record", "lobby_progress", "")]
    [InlineData("visit_operations", "", "lobby_battle", "mode_operations")]
    [InlineData("visit_tournaments", "", "lobby_battle", "mode_tournaments")]
    public void AnOnScreenTaskPlaysItsDialogThenShowsWhatItPaidOnce(string visit, string words, string button, string mode)
    {
        using var install = new Install();
        install.Play(player =>
        {
            // First visits have to be asked for, because this test is about the dialogs and
            // rewards that they bring.
            player.SkipToLobby(() => Array.ForEach([1100, 1200], ChallengeManager.SetChallenge), withFirstVisits: true);
            // Single also demands that the visit pays exactly one reward, which the comparisons
            // below rely on.
            var paid = Task(visit).rewards!.Single();
            // Read before the click, since the visit itself is what pays.
            var balance = Balance(paid.type);
            player.Click(button);
            if (mode != "")
            {
                player.Settle();
                player.Click(mode);
            }

            player.WaitUntil(TalkDialog.IsVisible, seconds: 5);
            Assert.True(words == "" || player.Sees(words));
            player.ReadDialog();
            player.WaitFor("TapToContinue", seconds: 5);
            // Reward windows that are not active may be in the world too, so only the active one
            // counts, and there must be just one.
            var window = World.FindAll<RewardCollectPopUp>().Single(popUp => popUp.Owner.IsActive);
            Assert.Equal([(paid.type, paid.count)], window.rewards.Select(reward => (reward.type, reward.count)));
            TapRewards(player);

            // The same way in is taken again. The second visit must open no dialog, and the
            // balance must have grown by one payment, not two.
            player.Click("Back");
            player.Click(button);
            if (mode != "")
            {
                player.Settle();
                player.Click(mode);
            }

            // A dialog that wrongly came back would need a moment to open, so checking at once
            // could miss it.
            player.Wait(1);
            Assert.False(TalkDialog.IsVisible());
            Assert.Equal(balance + paid.count, Balance(paid.type));
        });

        // Types other than credits and gold are read as details, so a visit reward of a further
        // type needs an arm of its own here.
        static int Balance(Reward.Type type) => type switch
        {
            Reward.Type.credits => PlayerData.GetCredits(),
            Reward.Type.gold => PlayerData.GetGold(),
            _ => PlayerData.GetDetails(),
        };
    }

    [Fact]
    public void AStoryIsPlayedToItsMainRewardAndLeavesForGood()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby(() => CompleteMissions(4), withFirstVisits: true);
            player.WaitForText("I have counted the armoury");
            player.ReadDialog();
            player.Click("lobby_story");
            // The task is not done yet, and a click on its plate must open no reward window.
            ClickBody(player, "StoryTask1");
            Assert.False(player.IsShown("TaskRewardPopUp"));
            player.Click("Back");

            // Zip pairs the tasks with their goals in chain order and stops at the shorter of the
            // two, so a task added to the chain needs its count here or it stays unfinished.
            foreach (var (task, count) in TaskController.GetTaskChain("story_bex").Zip([4, 150, 2, 10]))
            {
                task.doneCondition1.SetProgress(count);
            }

            player.Click("lobby_story");
            Assert.True(player.IsShown("StoryList"));
            ClickBody(player, "StoryTask4");
            Assert.False(player.IsShown("TaskRewardPopUp"));
            // The last task is claimed first, which shows that the order of claiming is free.
            Claim(player, "StoryTask4/Claim");
            Assert.Equal("2 / 5", player.Read("StoryStars"));
            // The score of 2 out of 5 lights the first two of the four marks, whichever task
            // earned it.
            Assert.Equal([true, true, false, false], player.Find("StarMarks").Children.Select(mark => mark.Children[0].IsActive));
            player.CheckLayout();

            ClickBody(player, "StoryTask4");
            Claim(player, "StoryTask1/Claim");
            Claim(player, "StoryTask2/Claim");
            // Three of the four tasks are claimed by now. The main reward opens only with the
            // fourth.
            Assert.False(player.IsShown("MainReward/Claim"));
            Claim(player, "StoryTask3/Claim");
            Assert.False(TalkDialog.IsVisible());
            Claim(player, "MainReward/Claim");
            Assert.True(player.Sees("stories_none_header"));
            player.Click("Back");

            // The story ends in the lobby once the chest of its main reward is opened.
            player.ClickWhenReady("container_open");
            // Opening the chest is not enough: the closing dialog waits until its rewards have
            // been tapped away.
            Assert.False(TalkDialog.IsVisible());
            TapRewards(player);
            player.WaitForText("lathe", seconds: 5);
            player.ReadDialog();
        });

        install.Play(player =>
        {
            player.SkipToLobby();
            // The closing dialog has been read in the run before and must not play again after a
            // restart.
            Assert.False(TalkDialog.IsVisible());
            player.Click("lobby_story");
            Assert.True(player.Sees("stories_none_header"));
            Assert.False(player.IsShown("StoryList"));
            player.CheckLayout();
        });
    }

    [Fact]
    public void FinishingOneStoryOffersTheMainRewardOfTheNext()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby(() =>
            {
                foreach (var story in new[] { "story_bex", "story_varn" })
                {
                    TaskChains.ActivationOf(story)!.taskState = TaskState.Done;
                    // With the chain's tasks both done and paid, the main reward is all that is
                    // left to claim in each story.
                    TaskController.GetTaskChain(story).ForEach(task => (task.taskState, task.reward_taken) = (TaskState.Done, true));
                }
            });
            player.Click("lobby_story");
            Claim(player, "MainReward/Claim");
            // The screen moves to the second story by itself, so its main reward can be claimed
            // without leaving.
            Assert.Equal("An Old Debt", player.Read("StoryName"));
            Claim(player, "MainReward/Claim");
        });
    }

    [Fact]
    public void EachMilestoneLeadsToTheNextProgressChainAndTheLastOneStays()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby();
            player.Click("lobby_progress");
            FinishProgressChain(player, "progress_recruit", milestone: 1);
            FinishProgressChain(player, "progress_officer", milestone: 2);
            Assert.Equal("Commander", player.Read("ChainName"));
        });

        install.Play(player =>
        {
            player.SkipToLobby(PreparedSave.ClearArrivals);
            player.Click("lobby_progress");
            // Two finished chains give 10 of 20, and the remaining two bring it to 20 of 20 below.
            Assert.Equal(("Commander", "10 / 20"), (player.Read("ChainName"), player.Read("Score")));
            Assert.False(player.IsShown("Milestone1/Claim") || player.IsShown("Milestone2/Claim") || player.IsShown("Locked"));
            player.CheckLayout();
            var paid = player.Find("Milestone1").Require<ProgressMilestoneView>();
            Assert.True(paid.readyLabel.IsActive && paid.collectedLabel.IsActive);
            var credits = PlayerData.GetCredits();
            // The event is raised directly because a collected milestone offers no button to
            // click. The handler itself must refuse to pay a second time.
            paid.collectButton.Clicked.Raise();
            player.Wait(1);
            Assert.False(player.IsShown("tap_to_continue"));
            Assert.Equal(credits, PlayerData.GetCredits());

            FinishProgressChain(player, "progress_commander", milestone: 3);
            FinishProgressChain(player, "progress_legend", milestone: 4);
            // No chain follows this one, so claiming its milestone leaves it on the screen instead
            // of moving on.
            Assert.Equal(("Legend", "20 / 20"), (player.Read("ChainName"), player.Read("Score")));
        });
    }

    [Fact]
    public void DailyTasksCountAPurchasePayAMilestoneOnceAndAreFreshTheNextDay()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby(() =>
            {
                // A known balance makes the sum at the end exact, whatever the save held before.
                PlayerData.SetCredits(5000);
                ChallengeManager.SetChallenge(DailyTasksUnlock);
                DailyRewardsManager.OnWinPve();
                DailyRewardsManager.OnWinPve();
            });
            player.Click("lobby_shop");
            player.Click("shop_tab_gold");
            player.Click("4000");
            Claim(player, "shop_confirm");
            player.Click("Back");

            player.Click("lobby_daily_tasks");
            Assert.Equal("25 / 100", player.Read("Score"));
            player.CheckLayout();
            Claim(player, "DailyTask/btn_claim");
            // The first claim takes its button away, so the same name now finds the other finished
            // task.
            Claim(player, "DailyTask/btn_claim");
            Claim(player, "Milestones/Claim");
            Assert.False(player.IsShown("btn_claim"));
            // Of the 5000 credits 1000 are left after the purchase. The two tasks and the
            // milestone together add 700, which makes 1700, and a reward paid twice would exceed
            // it.
            Assert.Equal(1000 + 300 + 400, PlayerData.GetCredits());

            player.Click("Back");
            // The day changes while the game is running, so the reset has to happen without a
            // restart.
            player.AdvanceClock(TimeSpan.FromDays(1));
            player.Click("lobby_daily_tasks");
            Assert.Equal("0 / 100", player.Read("Score"));
            Assert.False(player.Sees("tasks_done") || player.IsShown("Taken"));
        });
    }

    private static string ReadProgress(Player player, string task)
    {
        // The lobby's main screen must be in front, and Back returns to it, so calls can follow
        // one another.
        player.Click("lobby_tasks");
        player.Click(task);
        var progress = player.Read("Progress1");
        player.Click("Back");
        return progress;
    }

    /// <summary>Only tasks that the earlier claims have activated get done.</summary>
    private static void FinishProgressChain(Player player, string chain, int milestone)
    {
        foreach (var task in TaskController.GetTaskChain(chain))
        {
            // A task that is still waiting fails here, before its condition is replaced, so a
            // break in the activation from claim to claim is not hidden.
            Assert.Contains(task.taskState, new[] { TaskState.Active, TaskState.Done });
            task.doneCondition1 = new NullCondition();
        }

        // The conditions were swapped without the screen's knowledge, so it is activated again by
        // hand to take in the finished tasks.
        LobbyUI.Instance()!.CurrentScreen!.OnActivated();
        TaskController.GetTaskChain(chain).ForEach(task => Claim(player, task.HeaderKey));
        // The screen must still show this chain when all its tasks are paid. Only the milestone
        // claim below moves it on.
        Assert.Equal(Translations.Get(chain + "_header"), player.Read("ChainName"));
        Claim(player, $"Milestone{milestone}/Claim");
    }

    /// <summary>A click on the words of a story task's plate, away from its Claim.</summary>
    private static void ClickBody(Player player, string plate) =>
        player.ClickAt(player.Find(plate).Require<StoryTaskMissionDescription>().parts.Description.Owner.Rect().ScreenRect.Centre);
}
