/*
 * Checks that push templates have translated texts and a known channel, and that feature unlocks,
 * chapters and tutorial steps have a key in the analytics tables. The second fact takes an empty
 * string from a lookup as a missing key.
 */
namespace Varnholt.Tests;

public class ReportingContentTests
{
    [Fact]
    public void EveryNotificationHasItsTextsAndAChannel() => ContentCheck.Run(content =>
    {
        var planner = MessagingManager.Instance()!;
        planner.InitializeChannel();

        Assert.NotNull(planner.DefaultChannelId);
        // The full list in order, so adding, removing or renaming a template means editing it
        // here.
        Assert.Equal(
            ["end_operation", "full_fuel", "new_long_daily_reward", "new_operation", "new_short_daily_reward"],
            planner.Templates.Select(template => template.Id));
        foreach (var template in planner.Templates)
        {
            content.Translated(template._heading, template._notification);
            // An empty channel id is allowed; one that is given must have been resolved to a
            // channel.
            content.Require(template._channelId == "" || template._channel != null, $"Push/Templates/{template.Id}: unknown channel");
        }
    });

    [Fact]
    public void EveryFeatureOrChapterUnlockAndTutorialStepHasAnEventName() => ContentCheck.Run(content =>
    {
        foreach (var feature in (int[])[1000, 1100, 1200, 1300, 1400])
        {
            content.Require(ChallengeAnalytics.GetKeyChallenge(feature) != "", $"Data/challenge_analytics.csv: no key for {feature}");
        }

        // Chapters with an empty or 0 challenge have no opening to report.
        foreach (var chapter in content.Rows("mission_chapters").Where(row => row.Int("challenge") != 0))
        {
            chapter.Require(
                ChallengeAnalytics.GetKeyChallenge(chapter.Int("challenge")) != "",
                $"its challenge {chapter["challenge"]} has no key in Data/challenge_analytics.csv, so its opening is not reported");
        }

        foreach (var step in Enumerable.Range(1, 31).Concat([-1, -2]))
        {
            content.Require(TutorialAnalytics.GetKeyTutorialStep(step) != "", $"Data/kvr_steps.csv: no key for step {step}");
        }
    });
}
