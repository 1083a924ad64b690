/*
 * Checks the chapter screen: which chapters are locked, how stars count for each difficulty, and
 * how star milestones are paid. CampaignVisit.Play prepares the profile and opens that screen,
 * while the test on the map goes there by SkipToMap. The milestone tests share PrepareMilestones,
 * which swaps the tables before it awards stars, and they reuse one Install where a payment has to
 * be followed across restarts.
 */
using static Varnholt.Tests.CampaignVisit;

namespace Varnholt.Tests;

public class ChapterJourneys
{
    [Fact]
    public void ChaptersShowTheirStarsOrWhyTheyAreLocked() => Play(
        () => EarnStars(5),
        player =>
        {
            player.CheckLayout();
            // Five stars are three on the first mission and two on the second, out of 21 for seven
            // missions.
            Assert.Equal("5 / 21", player.Read("Chapter1/ChapterStars"));
            Assert.True(player.Sees("Chapter2_locked_info"));
            Assert.False(player.CanClick("Chapter2") || player.IsShown("ChapterInfo2") || player.IsShown("Chapter2/ChapterStars"));

            player.Choose(Difficulty.Hard);
            Assert.Equal("0 / 21", player.Read("Chapter1/ChapterStars"));

            ChallengeManager.SetChallenge(2002);
            // The screen is left and entered again after the unlock. Chapter 2 then shows its
            // information first and takes no click until Description has been pressed.
            player.Open("Back", "lobby_battle", "mode_campaign", "ChapterInfo2");
            Assert.True(player.Sees("chapter_info_2") && !player.CanClick("Chapter2"));
            player.Open("Description", "Chapter2");
            Assert.Equal(NameOf(29), player.Read("MissionName"));
            player.Press(Key.Back);
            Assert.True(player.CanClick("Chapter1"));
        });

    [Fact]
    public void AMilestonePaysOnceWhateverIsClickedOrRestarted()
    {
        using var install = new Install();
        var credits = 0;
        Play(install, () => PrepareMilestones(stars: 3), player =>
        {
            credits = PlayerData.GetCredits();
            Assert.False(player.IsShown("Milestone2/Claim"));
            player.Click("Milestone1/Claim");
            // The run ends with the reward window still open, so the next one can show that
            // nothing was paid before it was collected.
            player.WaitFor("TapToContinue");
        });
        Play(install, () => PrepareMilestones(stars: 3), player =>
        {
            Assert.Equal(credits, PlayerData.GetCredits());
            // The point is kept because the button goes away once claimed, and later clicks must
            // still land where it was.
            var claim = player.PointOf("Milestone1/Claim");
            player.ClickAt(claim);
            player.ClickAt(claim);
            player.CollectRewards();
            player.ClickAt(claim);
            player.Choose(Difficulty.Hard);
            player.Choose(Difficulty.Normal);
            player.ClickAt(claim);
            Assert.False(player.IsShown("MilestoneRewards"));
        });
        Play(install, () => PrepareMilestones(stars: 3), player =>
        {
            // The first milestone pays 1 << 0, so exactly one credit shows a single payment.
            Assert.Equal(credits + 1, PlayerData.GetCredits());
            Assert.Equal((true, false), (player.IsShown("Milestone1/Claimed"), player.IsShown("Milestone1/Claim")));
        });
    }

    [Fact]
    public void StagesPassedUnseenArePaidOnceEvenOnTheMap()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToMap(() =>
            {
                PrepareMilestones(stars: 14);
                ScenarioManager.MarkRewardTaken(1, 1);
            });
            var credits = PlayerData.GetCredits();
            player.OpenMission(2);
            player.ClickWhenReady("MilestoneRewards/TapToContinue");
            // The bits stand for milestones 0 and 2 to 5, 61 credits in all. Milestone 1 was
            // marked as taken, and number 6, reached at exactly 14 stars, is not in the sum.
            Assert.Equal(credits + 0b111101, PlayerData.GetCredits());

            player.Open("Missions/Back");
            player.OpenMission(2);
            Assert.False(player.IsShown("MilestoneRewards"));
        });
    }

    /// <summary>A milestone every two stars. Each pays its own power of two, so that a sum tells which were paid.</summary>
    private static void PrepareMilestones(int stars)
    {
        var positions = Enumerable.Range(0, 12).ToList();
        // Position 2, for example, gives a milestone at 6 stars whose reward m2 is 4 credits.
        var milestones = string.Concat(positions.Select(pos => $"{pos};1;{2 * (pos + 1)};m{pos}\r\n"));
        var rewards = string.Concat(positions.Select(pos => $"m{pos};m{pos};;credits;{1 << pos};{1 << pos};;;-1\r\n"));
        Assets.Replace("Data/scenario_milestones", "id;difficulty;milestone;reward\r\n" + milestones);
        Assets.Replace("Data/rewards", Assets.Text("Data/rewards") + rewards);
        // The tables are reset after both replacements and before the stars are earned, so that
        // the new rows are the ones in use.
        TablesManager.Reset();
        EarnStars(stars);
    }
}
