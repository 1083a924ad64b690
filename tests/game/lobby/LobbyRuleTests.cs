/*
 * Checks single rules of the lobby: timer and stat texts, shop offers, button marks and the order
 * of screens. The text rules call the code directly, the table rules run on small tables through
 * Economy.Run, and the screen rules use a whole lobby through LobbyVisit.
 */
namespace Varnholt.Tests;

public class LobbyRuleTests
{
    /// <summary>
    /// Halves round to the even second, 0.5 to 0 and 1.5 to 2. Rounding comes before the choice of
    /// format, so 3599.6 becomes 3600 and shows as 1:00:00. Hours are not split into days: a week
    /// is 168.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "00:00")]
    [InlineData(1.5f, "00:02")]
    [InlineData(1800, "30:00")]
    [InlineData(3599.6f, "1:00:00")]
    [InlineData(5400, "1:30:00")]
    [InlineData(604800, "168:00:00")]
    public void TheShopTimerShowsHoursFromOneHourUp(float seconds, string text) => Assert.Equal(text, ShopItemView.TimeConverter(seconds));

    /// <summary>
    /// The plus is added only to values that carry no minus, and zero counts as such a value.
    /// </summary>
    [Theory]
    [InlineData(5, false, true, "+5")]
    [InlineData(-5, false, true, "-5")]
    [InlineData(-5, true, false, "-5%")]
    [InlineData(0, false, true, "+0")]
    public void AStatIsSignedOnlyOnce(int value, bool isPercent, bool showPlus, string text) => Fresh.Run(() =>
    {
        var label = Kit.Text();
        StatText.SetParameter(label, value, isPercent, showPlus);
        Assert.Equal(text, label.Text);
    });

    [Fact]
    public void AnOfferIsOnSaleBetweenItsChallenges() => Economy.Run(
        () =>
        {
            // Both rows are in the gold category, but only "a" may come back. It goes on sale with
            // challenge 7 and off again with challenge 8.
            var offer = Assert.Single(ShopOffer.OfCategory("gold"));
            Assert.False(offer.IsOnSale);
            ChallengeManager.SetChallenge(7);
            Assert.True(offer.IsOnSale);
            ChallengeManager.SetChallenge(8);
            Assert.False(offer.IsOnSale);
        },
        ("shop_items_data_test", "id;category;resource_type;reward;challenge_from;challenge_to|a;gold;adv;4206;7;8|b;gold;euro;4206;0;0"));

    /// <summary>
    /// Story marks need the activation task to be done as well, while the progress mark ignores it.
    /// StoryChain further needs the story task itself to be done, and a chain of neither kind shows
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("story_a", TaskState.Done, TaskState.Done, false, "Story StoryChain")]
    [InlineData("story_a", TaskState.Done, TaskState.Done, true, "")]
    [InlineData("story_a", TaskState.Done, TaskState.ReadyToActivate, false, "Story")]
    [InlineData("story_a", TaskState.Active, TaskState.Done, false, "")]
    [InlineData("progress_a", TaskState.Active, TaskState.Done, false, "Progress")]
    [InlineData("progress_a", TaskState.Active, TaskState.Done, true, "")]
    [InlineData("first_steps", TaskState.Active, TaskState.Done, false, "")]
    [InlineData("first_steps", TaskState.Active, TaskState.Done, true, "")]
    [InlineData("first_steps", TaskState.Active, TaskState.Active, false, "")]
    public void TaskMarksShowForUnclaimedRewards(
        string chain, TaskState activation, TaskState state, bool isTaken, string marks) => Economy.Run(
        () =>
        {
            TaskController.allTasksList =
            [
                new() { chain_name = "story_a_activate", taskState = activation },
                new() { chain_name = chain, taskState = state, reward_taken = isTaken },
            ];
            // Marks are joined in the order of the enum, which the expected strings follow.
            var shown = Enum.GetValues<ButtonMarkersManager.Type>().Where(type => ButtonMarkersManager.IsVisible(type, "story_a"));
            Assert.Equal(marks, string.Join(' ', shown));
            // A score of 5 is below the first milestone, and 10 already completes it. 35 stays on
            // 2, because the third row is a story and not a progress chain.
            Assert.Equal([1, 2, 2], new[] { 5, 10, 35 }.Select(ButtonMarkersManager.GetCurrentChain));
        },
        ("progress_tasks_milestones", "id;storyline;score|1;progress_a;10|2;progress_b;20|3;story_a;1"));

    [Fact]
    public void AChangedDefaultScreenIsReturnedToOnce() => LobbyVisit.Play(_ =>
    {
        var lobby = LobbyUI.Instance()!;
        lobby.OpenStoreLobby();
        // The changed default serves one return only: the first close leads to it, and the second
        // goes to the main screen again.
        lobby.ChangeDefaultScreen(lobby.screenSelectMode!);
        lobby.CloseCurrentScreen();
        Assert.Equal("SelectModeScreen", lobby.GetCurrentScreenName());
        lobby.CloseCurrentScreen();
        Assert.Equal("MainLobbyScreen", lobby.GetCurrentScreenName());
    });

    [Fact]
    public void TheInstantContainerScreenGrantsBeforeAnyClick() => LobbyVisit.Play(player =>
    {
        var lobby = LobbyUI.Instance()!;
        var container = RewardsManager.Grant("4101")[0];
        lobby.ActivateScreen(lobby.screenOpenContainer);
        lobby.screenOpenContainer!.InitData(container);
        // The item is in the profile as soon as the screen receives the container, so the claim
        // button only has to close the screen.
        Assert.Single(PlayerData.items);
        player.Click("btn_claim");
        Assert.True(player.CanClick("lobby_shop"));
    });
}
