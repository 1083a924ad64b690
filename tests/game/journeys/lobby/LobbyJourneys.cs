/*
 * Plays the lobby as a player would: opening and leaving screens, buying fuel, muting sound,
 * collecting containers and reading the profile. Most journeys start through LobbyVisit, whose
 * prepare step changes the profile before the lobby loads, while two start the game themselves and
 * skip to the lobby. Whether lobby_shop can be clicked serves throughout as the sign that nothing
 * covers the menu. Journeys about saved state play one Install twice and may advance its clock in
 * between.
 */
namespace Varnholt.Tests;

public class LobbyJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void ScreensOpenFitAndCloseByButtonAndByKey(int width, int height)
    {
        // Besides the menu's entries, each of which its back button closes.
        (string Buttons, string Close)[] others =
        [
            ("Profile", "Back"), ("Settings", "Close"), ("Fuel", "Cancel"), ("lobby_battle", "Back"),
            ("lobby_battle mode_campaign", "Back"), ("lobby_battle mode_operations", "Back"), ("lobby_battle mode_tournaments", "Back"),
        ];
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby(() =>
            {
                Array.ForEach([1000, 1100, 1200, 1300, 1400, 1600], challenge => ChallengeManager.SetChallenge(challenge));
                // Needs the challenges set above: until the prize track is unlocked there is no
                // prize to display and nothing is taken.
                LongDailyRewardsManager.TakePrize(LongDailyRewardsManager.GetDisplayablePrize());
            });
            Display.Resize(width, height);
            // Each entry is a path of buttons separated by spaces, so "lobby_battle mode_campaign"
            // is two clicks, paired with the button that leaves it.
            foreach (var (buttons, close) in player.LobbyEntries().Select(entry => (entry, "Back")).Concat(others))
            {
                // The screen is opened afresh for each way out, since the first way has already
                // closed it.
                foreach (var leave in new Action[] { () => player.Click(close), () => player.Press(Key.Back) })
                {
                    player.Open(buttons.Split(' '));
                    // Some screens may greet the player with a reward, which has to be collected
                    // before the layout and the way out can be checked.
                    if (player.IsShown("RewardPopUp"))
                    {
                        player.CollectRewards();
                    }

                    Assert.False(player.CanClick("lobby_shop"), buttons);
                    player.CheckLayout();
                    leave();
                    player.Settle();
                    // One step back must reach the menu itself, even from a screen that took two
                    // clicks to open.
                    Assert.True(player.CanClick("lobby_shop"), $"{buttons}: {player.Dump()}");
                }
            }

            player.CheckLayout();
        });
    }

    [Fact]
    public void ModesOpenWithTheirChallenges()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby(() => ChallengeManager.SetChallenge(ChallengeManager.ChallengeId.ACTIVATE_OPERATIONS));
            player.Click("lobby_battle");
            // Only the operations challenge was set, so the tournaments button must stay closed
            // beside it.
            Assert.Equal((true, false), (player.CanClick("mode_operations"), player.CanClick("mode_tournaments")));
        });
    }

    [Fact]
    public void AttentionMarksComeAndGo() => LobbyVisit.Play(
        player =>
        {
            Assert.Equal((true, false), (player.IsShown("lobby_prizes/Mark"), player.IsShown("lobby_battle/Mark")));

            LongDailyRewardsManager.TakePrize(LongDailyRewardsManager.GetDisplayablePrize());
            Enumerable.Range(1, 7).ToList().ForEach(mission => ScenarioManager.SetMissionStars(mission, true, true, true));
            // Marks need not change at once; they have to be up to date 2.1 seconds after the
            // profile or the clock changes.
            player.Wait(2.1f);
            Assert.Equal((false, true), (player.IsShown("lobby_prizes/Mark"), player.IsShown("lobby_battle/Mark")));

            player.AdvanceClock(TimeSpan.FromDays(1));
            player.Wait(2.1f);
            Assert.True(player.IsShown("lobby_prizes/Mark"));
        },
        () => ChallengeManager.SetChallenge(ChallengeManager.ChallengeId.ACTIVATE_LONG_DAILY_REWARDS));

    [Fact]
    public void FuelIsSoldAboveTheCapUntilTheGoldRunsOut() => LobbyVisit.Play(
        player =>
        {
            player.Click("Fuel");
            player.Click("Buy");
            // The 30 gold given below pays for exactly one purchase, which lifts a full 60 to 90.
            Assert.Equal((0, "90 / 60"), (PlayerData.GetGold(), player.Read("Fuel")));

            player.Click("Fuel");
            player.Click("Buy");
            // With no gold left, the second attempt adds no fuel and lands in the shop, where the
            // gold tab can be clicked.
            Assert.Equal((90, true), (FuelManager.fuel, player.CanClick("shop_tab_gold")));
        },
        () => PlayerData.SetGold(30));

    [Fact]
    public void FuelEarnedWhileTheGameWasClosedShowsInTheLobby()
    {
        using var install = new Install();
        // Declared outside the visits because the restore time can be asked for only while the
        // game runs, yet the clock is moved between them.
        var period = TimeSpan.Zero;
        LobbyVisit.Play(install, player =>
        {
            FuelManager.SubFuel(10);
            period = TimeSpan.FromSeconds(FuelManager.GetFuelRestoreTime());
            player.Wait(0.5f);
            Assert.Equal("50 / 60", player.Read("Fuel"));
        });

        // Three and a half periods earn three whole points, 50 + 3 = 53. The half left over must
        // be kept, so that another half gives 54.
        install.Clock.Advance(3.5 * period);
        LobbyVisit.Play(install, player =>
        {
            Assert.Equal("53 / 60", player.Read("Fuel"));
            install.Clock.Advance(0.5 * period);
            player.Wait(0.5f);
            Assert.Equal("54 / 60", player.Read("Fuel"));
        });
    }

    [Fact]
    public void TheAudioSwitchHoldsAcrossScenesAndRestarts()
    {
        using var install = new Install();
        LobbyVisit.Play(install, player =>
        {
            player.Click("Settings");
            player.Click("settings_audio");
            // Loads the lobby scene again, so the switch is tested against a scene change before
            // the restart.
            player.EnterLobby();
            Assert.True(SoundManager.IsSoundMuted() && SoundManager.IsMusicMuted());
        });
        LobbyVisit.Play(install, player =>
        {
            Assert.True(SoundManager.IsMusicMuted());
            player.Click("Settings");
            player.Click("Speaker");
            Assert.False(SoundManager.IsMusicMuted());
        });
    }

    [Fact]
    public void ANewHeroComesBeforeContainersWhichOpenOneByOne() => LobbyVisit.Play(
        player =>
        {
            Assert.True(player.Sees("Dagna") && !player.IsShown("ContainerPopUp"));
            player.Click("btn_continue");
            for (var opened = 0; opened < 2; opened++)
            {
                player.ClickWhenReady("container_open");
                // Each container holds one item, which is not yet in the profile when the
                // container is clicked: the count is still 0 on the first pass and 1 on the
                // second.
                Assert.Equal(opened, PlayerData.items.Count);
                player.CollectRewards();
            }

            Assert.Equal((2, true), (PlayerData.items.Count, player.CanClick("lobby_shop")));
            // Opened containers are removed, so nothing is left to pop up on the next visit.
            Assert.Null(ContainerManager.GetContainer(1));
        },
        () =>
        {
            PlayerData.AddUnit(13, 1);
            RewardsManager.Grant("4101");
            RewardsManager.Grant("4101");
        });

    [Fact]
    public void TheProfileRanksHeroesByTheirPresentPower() => LobbyVisit.Play(
        player =>
        {
            player.Click("Profile");
            var cells = LobbyUI.Instance()!.screenProfile!.bestheroes.Where(cell => cell.unitObject.IsActive);
            // Listed in the expected order: at level 9 hero 1 must come before hero 11 at level 1.
            // Two active cells are expected, one for each hero owned.
            int[] powers = [UnitDataUtils.CalculateUnitPower(1, 9, null, null), UnitDataUtils.CalculateUnitPower(11, 1, null, null)];
            Assert.Equal(powers, cells.Select(cell => int.Parse(cell.unitPower.Text)));
        },
        () => PlayerData.GetAccountUnitsList().GetUnitById(1)!.level = 9);
}
