/*
 * Checks that the player's progress is saved, reloaded and kept within its limits: balances,
 * roster, fuel, experience, glory, reputation and ability levels. A restart is played by running
 * twice on one Install, since the save files stay with it while the game data is loaded anew.
 * Tests without a restart let Economy.Run make an install of their own. Small fixture tables give
 * the thresholds, so the expected numbers can be worked out from the rows beside each test.
 */
using System.Globalization;

namespace Varnholt.Tests;

public class ProfileTests
{
    /// <summary>
    /// The cultures differ in ways that can spoil a save or a table lookup: German writes a decimal
    /// comma, and Turkish has its own upper and lower case for the letter i.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void TheProfileSurvivesARestart(string culture)
    {
        using var install = new Install { Culture = new CultureInfo(culture) };
        var inventory = "";
        var power = 0;
        Economy.Run(install, () =>
        {
            PlayerData.SetCredits(-5);
            PlayerData.SetGold(77);
            PlayerData.SetShards(2, 9);
            // Completing a mission twice must leave one entry, whereas setting a challenge twice
            // must count 2; the second run checks both.
            PlayerData.SetMissionComplete(1);
            PlayerData.SetMissionComplete(1);
            PlayerData.AddUnit(13, 4);
            ChallengeManager.SetChallenge(2002);
            ChallengeManager.SetChallenge(2002);
            ReputationManager.AddReputationPoints(2, 30);
            RewardsManager.Grant("4002");
            // This clears only the "new" mark. Item 1 stays in the inventory and is put on unit 13
            // below, so the second run finds just item 2 marked as new.
            PlayerData.RemoveItemNew(1);
            var roster = PlayerData.GetAccountUnitsList();
            roster.RemoveSelectedUnit(11);
            roster.AddSelectedUnit(13);
            roster.GetUnitById(13)!.SetItems([1, 2]);
            // Credits are set last, so that nothing the grant may pay can alter the expected 1234,
            // and the negative balance set earlier must leave no trace.
            PlayerData.SetCredits(1234);
            (inventory, power) = (Json.Write(PlayerData.items), PlayerData.CalcPartyPower(roster.GetSquad()));
        });

        // The second run on the same install stands for the restart: everything asserted here has
        // to come from the save files.
        Economy.Run(install, () =>
        {
            var squad = PlayerData.GetAccountUnitsList().GetSquad();
            Assert.Equal([(1, 1), (13, 4)], squad.Select(unit => (unit.unitDataId, unit.level)));
            Assert.Equal((1234, 77, 9), (PlayerData.GetCredits(), PlayerData.GetGold(), PlayerData.GetShards(2)));
            Assert.Equal((inventory, power), (Json.Write(PlayerData.items), PlayerData.CalcPartyPower(squad)));
            Assert.Equal([2], PlayerData.newItems);
            Assert.Equal([1], PlayerData.GetCompletedMissions());
            Assert.Equal((2, 30), (ChallengeManager.GetChallenge(2002), ReputationManager.GetReputationPoints(2)));
            Assert.True(PlayerData.HasNewEquip() && PlayerData.IsItemEquipped(2));
            Assert.Empty(Transcript.Errors);
        });
    }

    /// <summary>
    /// A save with no version or with version 2 is kept, and units of the table that it lacks are
    /// added at level 1. The table's selection is used only where the save has none. A version 1
    /// save is dropped whole: unit 1 falls from level 7 to 1 and the squad returns to 11.
    /// </summary>
    [Theory]
    [InlineData("""{"units":[{"data_id":1,"level":7}],"selected_units":[1]}""", "1:7 11:1", "1")]
    [InlineData("""{"version":2,"units":[{"data_id":5,"level":3}]}""", "5:3 11:1 1:1", "11")]
    [InlineData("""{"version":2,"units":[],"selected_units":[1]}""", "11:1 1:1", "1")]
    [InlineData("""{"version":1,"units":[{"data_id":1,"level":7}],"selected_units":[1]}""", "11:1 1:1", "11")]
    public void TheSavedRosterIsReconciledWithTheTable(string save, string units, string squad)
    {
        using var install = new Install();
        // The save is written in a run of its own, so that it is in place before Economy.Run loads
        // the data.
        install.Run(() => DataFolder.WriteText("account_units.json", save));
        Economy.Run(
            install,
            () =>
            {
                var roster = PlayerData.GetAccountUnitsList();
                Assert.Equal(units, string.Join(' ', roster.GetAll().Select(unit => $"{unit.unitDataId}:{unit.level}")));
                Assert.Equal(squad, string.Join(' ', roster.selectedUnits));
                // Row 2 names unit 999, which is reported as an error and left out while the rows
                // around it still load.
                Assert.Contains(Transcript.Errors, error => error.Contains("names no unit type"));
            },
            ("player_units", "id;name;data_id;unlocked;selected|1;a;11;1;1|2;b;999;1;1|3;c;1;;"));
    }

    [Fact]
    public void AskingForTheRosterFirstStillLoadsTheShards()
    {
        using var install = new Install();
        Economy.Run(install, () => PlayerData.SetShards(2, 9));
        // Run is called on the install itself, without the loading step of Economy.Run, so the
        // roster request is the first to touch the profile and must bring in the shards too.
        install.Run(() =>
        {
            Assert.Equal([11, 1], PlayerData.GetUnlockedUnits().Select(unit => unit.unitDataId));
            Assert.Equal(9, PlayerData.GetShards(2));
        });
    }

    [Fact]
    public void FuelEarnedWhileClosedIsCreditedAndKeepsItsPhase()
    {
        using var install = new Install();
        var period = 0;
        Economy.Run(install, () =>
        {
            FuelManager.Update();
            FuelManager.SubFuel(10);
            period = FuelManager.GetFuelRestoreTime();
            // Ten units are missing and the period is in seconds, hence 10 * 1000 * period
            // milliseconds.
            Assert.Equal(10_000L * period, FuelManager.GetTimeToFullFillMillis());
        });

        // Three and a half periods give 3 whole units, 50 to 53. The half period already waited is
        // kept, so the 7 missing units need only 6.5 periods.
        install.Clock.Advance(TimeSpan.FromSeconds(period * 3.5));
        Economy.Run(install, () =>
        {
            FuelManager.Update();
            Assert.Equal((53, 6_500L * period), (FuelManager.fuel, FuelManager.GetTimeToFullFillMillis()));

            // The first call stops at the cap of 60 and the second goes past it to 80. The third
            // adds nothing but does not cut the surplus either, and a negative amount is ignored.
            FuelManager.AddFuel(100, ignoreCap: false);
            FuelManager.AddFuel(20, ignoreCap: true);
            FuelManager.AddFuel(5, ignoreCap: false);
            FuelManager.SubFuel(-5);
            Assert.Equal(80, FuelManager.fuel);

            FuelManager.SubFuel(500);
            // Spending more than there is stops at 0, and the wait is 60 full periods, with no
            // part of the earlier half period left.
            Assert.Equal((0, 60_000L * period), (FuelManager.fuel, FuelManager.GetTimeToFullFillMillis()));
        });
    }

    [Fact]
    public void ExperienceStopsAtTheTopLevel() => Economy.Run(
        () =>
        {
            Assert.Empty(ExpManager.AddExp(99));
            Assert.Equal((1, 99), (ExpManager.currentLevel, ExpManager.expOverLevel));
            // 99 + 251 is 350: 100 leads to level 2 and 200 more to level 3, with 50 left over.
            Assert.Equal([2, 3], ExpManager.AddExp(251));
            Assert.Empty(ExpManager.AddExp(1000));
            // The total stops at 100 + 200 + 300. The reward for reaching level 2 stands in the
            // row of level 1, the level being left.
            Assert.Equal((600, "a"), (PlayerData.GetTotalExp(), ExpManager.GetRewardIdForLevel(2)));
            Assert.Equal([2, 3], PlayerData.GetLevelups());
        },
        ("player_progression", "level;exp_to_next;reward_id|1;100;a|2;200;b|3;300;c"));

    [Fact]
    public void AGloryMilestonePaysOnceAndCarriesTheSurplus() => Economy.Run(
        () =>
        {
            Assert.Null(GloryManager.DoLevelup());
            GloryManager.AddGloryPoints(220);
            var gold = PlayerData.GetGold();
            GloryManager.DoLevelup();
            // 120 points are left, but the table has no row for level 2, so there is no further
            // milestone to pay.
            Assert.Null(GloryManager.DoLevelup());
            Assert.Equal((2, 120, gold + 7), (GloryManager.GetGloryLevel(), GloryManager.GetGloryPoints(), PlayerData.GetGold()));
            Assert.Equal([1, 2], GloryManager.GetAllLevels());
        },
        ("glory_points", "level;next_milestone;reward|1;100;g"),
        Economy.Rewards("1;g;gold;7;7;;;-1"));

    [Fact]
    public void AGrantHoldsABalanceOrACountAtTheTopOfItsRange() => Economy.Run(
        () =>
        {
            // Granting 700 from here would pass the top of an int by 690 and wrap round to a
            // negative balance.
            PlayerData.SetCredits(int.MaxValue - 10);
            RewardsManager.Grant("c");
            Assert.Equal(int.MaxValue, PlayerData.GetCredits());

            // A count this high comes only from a save edited by hand; one more box must not wrap it round to none.
            var box = new Reward { type = Reward.Type.container, text = "gear_box", text2 = "4002", count = int.MaxValue - 1 };
            ContainerManager.AddContainer(box);
            ContainerManager.AddContainer(box);
            Assert.Equal(int.MaxValue, ContainerManager.GetContainer(int.MaxValue)?.count);
        },
        Economy.Rewards("1;c;credits;700;700;;;-1"));

    /// <summary>
    /// Claimed milestones are added up and taken off the 250 points, and the rest is divided by the
    /// next milestone: (250 - 100) / 200 is 0.75 and (250 - 300) / 300 is below zero. Once all are
    /// claimed the last one stays the divisor. The index counts only the rows of node 5, so the row
    /// of node 6 is passed over.
    /// </summary>
    [Theory]
    [InlineData(-1, 2.5f)]
    [InlineData(0, 0.75f)]
    [InlineData(1, -50 / 300f)]
    [InlineData(2, -350 / 300f)]
    public void ReputationIsMeasuredFromTheHighestClaim(int claimed, float progress) => Economy.Run(
        () =>
        {
            ReputationManager.AddReputationPoints(5, 250);
            if (claimed >= 0)
            {
                ReputationManager.MarkRewardTaken(5, claimed);
            }

            Assert.Equal(progress, ReputationManager.GetProgressMilestones(5));
            // Claims are recorded one by one: taking milestone 1 or 2 does not mark milestone 0 as
            // taken.
            Assert.Equal(claimed == 0, ReputationManager.IsRewardTaken(5, 0));
        },
        ("reputation_points", "id;node_id;milestone|1;5;100|2;6;7|3;5;200|4;5;300"));

    /// <summary>
    /// The value beside the result tells what is lacking: the owner level needed, or the missing
    /// credits, 100 - 60. A refusal changes neither level nor balance, and having exactly the price
    /// is enough.
    /// </summary>
    [Theory]
    [InlineData(5, 1000, "LowOwnerLevel 6", 5, 1000)]
    [InlineData(4, 60, "InsufficientFunds 40", 4, 60)]
    [InlineData(4, 100, "Succes 0", 5, 0)]
    public void AnAbilityUpgradeNeedsLevelAndCredits(
        int ability, int credits, string outcome, int abilityAfter, int creditsAfter) => Economy.Run(
        () =>
        {
            var unit = new AccountUnitData { level = 5, abilityLevel = ability };
            PlayerData.SetCredits(credits);
            var upgrades = new AbilityUpgradeManager();
            upgrades.InitWithUnit(unit);
            var result = upgrades.TryToUpgradeAbility();
            Assert.Equal(outcome, $"{result.resultType} {result.resultValue}");
            Assert.Equal((abilityAfter, creditsAfter), (unit.abilityLevel, PlayerData.GetCredits()));
        },
        ("ability_levels", "id;lvl;cost|4;4;100|5;5;200|6;6;-1"));
}
