using static Varnholt.Tests.HeroVisit;

namespace Varnholt.Tests;

public class HeroJourneys
{
    /// <summary>Rows of the daily tasks table.</summary>
    private const int LevelUpDailyTask = 3, AbilityDailyTask = 4;

    [Fact]
    public void EveryHeroIsShownWithModelAbilityAndBiography() => Play(
        () => PlayerData.GetAccountUnitsList().GetAll().ForEach(unit => unit.unitState = AccountUnitData.AccountUnitState.Normal),
        player =>
        {
            foreach (var id in PlayerData.GetUnlockedUnits().Select(unit => unit.unitDataId))
            {
                player.Click($"Hero_{id}");
                Assert.Equal(Translations.Get($"name_unit{id}"), player.Read("HeroName"));
                Assert.Equal(UnitsManager.GetUnitById(id)!.Prefab.Build().Name, Assert.Single(World.FindAll<UnitModel>()).Owner.Name);
                foreach (var tab in new[] { "TabEquip", "TabSkills", "TabBio" })
                {
                    player.Click(tab);
                    player.CheckLayout();
                }

                Assert.True(player.Sees($"bio_unit{id}"));
            }
        });

    [Fact]
    public void EachHeroIsFirstShownFromTheFront() => Play(
        () => PlayerData.GetAccountUnitsList().GetAll().ForEach(unit => unit.unitState = AccountUnitData.AccountUnitState.Normal),
        player =>
        {
            var front = World.Find<UnitModel>()!.Owner.Rotation;
            player.Drag(new Vector2(560, 360), new Vector2(900, 360));
            player.Click("Hero_13");
            player.Wait(1);
            Assert.True(MathF.Abs(Quaternion.Dot(front, World.Find<UnitModel>()!.Owner.Rotation)) > 0.9999f, "turned as the last hero was");
        });

    [Fact]
    public void TheModelMovesTurnsByDragAndLeavesWithTheScreen() => Play(
        () => PlayerData.SetShards(RookId, 37),
        player =>
        {
            Assert.True(player.Sees("37 / 100"));
            Assert.False(player.IsShown("Hero_13"));

            var model = World.Find<UnitModel>()!;
            var (hand, yaw) = (model.RightHand.Position, model.Owner.Rotation.ToEuler().Y);
            player.Wait(0.5f);
            Assert.NotEqual(hand, model.RightHand.Position);

            player.Drag(new Vector2(560, 360), new Vector2(720, 360));
            Assert.InRange(yaw - model.Owner.Rotation.ToEuler().Y, 35, 90);

            player.Click("Slot_belt");
            Assert.True(player.Sees("equipment_empty"));
            player.Press(Key.Back);
            Assert.True(player.CanClick("LevelUp"));
            player.Press(Key.Back);
            Assert.True(player.CanClick("lobby_heroes"));
            Assert.False(model.Exists());
            Assert.Null(World.FindNamed("HeroBay"));
        });

    [Fact]
    public void TwoLevelsAndAnAbilityLevelShowInTheNextBattle()
    {
        using var install = new Install();
        Play(install, () =>
        {
            PlayerData.SetCredits(1000);
            ChallengeManager.SetChallenge(TaskPlay.DailyTasksUnlock);
        }, player =>
        {
            player.Click("LevelUp");
            player.Click("Apply");
            player.Click("Apply");
            player.Press(Key.Back);
            Assert.Equal((2, 900), (Rook.level, PlayerData.GetCredits()));

            player.WaitUntil(() => player.Read("Apply").Contains("160"));
            player.Click("Apply");
            player.WaitUntil(() => player.Read("Apply").Contains("220"));
            player.CheckLayout();
            player.Press(Key.Back);
            Assert.Equal("Level 3", player.Read("HeroPlate/Level"));

            player.Click("TabSkills");
            player.Click("AbilityUpgrade");
            Assert.Contains("Level 1 Level 2", player.Read("AbilityResult"));
            player.Click("TapToContinue");
            var credits = 1000 - 100 - 160 - UnitAbilityTableHander.GetCostSoft(Heroes.AbilityOf(RookId).id, 1);
            Assert.Equal(("2", $"{credits}"), (player.Read("AbilityLevel"), player.Read("Credits")));
            Assert.Equal("1 / 1", TaskPlay.Counter("task_new_tricks"));
            Assert.Equal((2, 1),
                (DailyRewardsManager.GetTaskCounter(LevelUpDailyTask), DailyRewardsManager.GetTaskCounter(AbilityDailyTask)));
        });

        install.Play(player =>
        {
            // Alone, so that no faction bonus adds to the health.
            player.SkipToLobby(() => PlayerData.GetAccountUnitsList().selectedUnits = [RookId]);
            player.StartMission(2);
            player.WaitUntil(() => RookInBattle() is not null);
            var rook = RookInBattle()!;
            Assert.Equal(UnitDataUtils.GetLeveledUnitData(RookId, 3).HP, rook.Require<vHealthController>().maxHealth);
            Assert.Equal(2, rook.Require<UnitAbilityController>().mainAbility!.abilityLevel);
        });

        static SceneObject? RookInBattle() => World.FindAll<UnitDataContainer>().Find(unit => unit.unitData?.id == RookId)?.Owner;
    }

    [Fact]
    public void LevellingStopsWithoutCreditsAndAtThirty() => Play(
        () => Rook.level = 29,
        player =>
        {
            var price = UnitDataUtils.GetLevelupCost(1, 30);
            PlayerData.SetCredits(price - 1);
            var critDamage = World.Find<UnitParametersUI>()!.unitCritMultiplier!.PlainText;
            player.Click("LevelUp");
            Assert.Equal(critDamage, World.Find<CharacterUpgradePopUp>()!.skillStats[6].stat_value.PlainText);
            player.Click("Apply");
            Assert.True(player.Sees("no_res"));
            player.Click("OK");

            PlayerData.SetCredits(price);
            var (details, gold) = (PlayerData.GetDetails(), PlayerData.GetGold());
            player.Click("Apply");
            player.WaitUntilGone("Apply");
            Assert.Equal(("Level 30 MAX!", 0), (player.Read("Levels"), PlayerData.GetCredits()));
            Assert.True(PlayerData.GetDetails() > details || PlayerData.GetGold() > gold, "the level's reward is paid at once");
            var popUp = World.Find<CharacterUpgradePopUp>()!;
            Assert.All(popUp.skillStats, row => Assert.False(row.stat_value_additional.Owner.IsActive));
            player.Click("Back");
            Assert.True(player.CanClick("TabBio"));

            Assert.True(player.Sees("heroes_shards_info"));

            // The button still opens the level-up at the top level, which then offers nothing.
            player.Click("LevelUp");
            Assert.Equal("Level 30 MAX!", player.Read("Levels"));
            Assert.False(player.Sees("Apply"));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAbilityThatCannotRiseSaysWhy(bool atTheTop)
    {
        var reason = "char_max_grade";
        Play(
            () =>
            {
                if (atTheTop)
                {
                    (Rook.level, Rook.abilityLevel) = (30, Heroes.TopAbilityLevel);
                    return;
                }

                var ability = Heroes.AbilityOf(RookId).id;
                var level = Enumerable.Range(1, Heroes.TopAbilityLevel - 1)
                    .FirstOrDefault(level => UnitAbilityTableHander.GetRequiredLvl(ability, level) > 1);
                Assert.True(level > 0, $"no level of ability {ability}, Rook's, asks for a hero level above 1");
                var required = UnitAbilityTableHander.GetRequiredLvl(ability, level);
                (Rook.level, Rook.abilityLevel, reason) = (required - 1, level, LocalizationUtils.Format("char_lvl_required", required));
            },
            player =>
            {
                player.Click("TabSkills");
                Assert.True(player.Sees(reason));
                Assert.False(player.IsShown("AbilityUpgrade"));
            });
    }

    [Fact]
    public void AnAbilityLevelNeedsItsPriceAndShowsOnlyItsOwnReward() => Play(
        () =>
        {
            PriceRookAbility((50, ""), (70, "3600"), (1, ""));
            PlayerData.SetCredits(120);
        },
        player =>
        {
            player.Click("TabSkills");
            foreach (var rewards in new[] { 1, 0 })
            {
                player.Click("AbilityUpgrade");
                Assert.Equal(rewards, player.Find("AbilityResult/Rewards").Children.Count);
                player.Press(Key.Back);
            }

            player.Click("AbilityUpgrade");
            Assert.Equal((3, 0), (Rook.abilityLevel, PlayerData.GetCredits()));
        });

    [Fact]
    public void TheRangePanelSellsAsManyLevelsAsTheCreditsCover() => Play(
        () => PlayerData.SetCredits(100 + 160 + 219),
        player =>
        {
            var exp = PlayerData.GetTotalExp();
            World.FindAll<PanelLevelUpUI>(includeInactive: true)[0].Init(RookId, null);
            player.Click("Minus");
            Assert.False(player.IsShown("Apply"));

            player.Click("max");
            player.Click("Plus");
            player.Click("Apply");
            player.Click("OK");
            player.Click("Minus");
            player.Click("Apply");
            Assert.True(player.Sees("Level 3 reached"));
            Assert.Equal((3, 219), (Rook.level, PlayerData.GetCredits()));
            Assert.True(PlayerData.GetTotalExp() > exp);
        });

    /// <summary>
    /// Gives the first levels of Rook's ability, whichever it is, these prices and rewards and no requirement, and keeps the
    /// rest of the progression table.
    /// </summary>
    private static void PriceRookAbility(params (int Price, string Reward)[] levels)
    {
        var ability = Heroes.AbilityOf(RookId).id;
        var text = Assets.Text("Data/abilities_progression")!;
        var header = CSVTable.FromText(text).header;
        int Column(string name) => Array.IndexOf(header, name);
        var rows = levels.Index().ToDictionary(level => $"{ability}{level.Index + 1:D2}", level => level.Item);
        var lines = text.Split("\r\n").Select(line =>
        {
            var cells = line.Split(';');
            if (!rows.TryGetValue(cells[0], out var level))
            {
                return line;
            }

            cells[Column(UnitAbilityTableHander.ABILITY_GRADE_COST_SOFT)] = $"{level.Price}";
            cells[Column(UnitAbilityTableHander.ABILITY_REWARD)] = level.Reward;
            cells[Column(UnitAbilityTableHander.ABILITY_GRADE_REQUIRED_LVL)] = "";
            cells[Column(UnitAbilityTableHander.ABILITY_GRADE_REQUIRED_RANK)] = "";
            return string.Join(';', cells);
        });
        Assets.Replace("Data/abilities_progression", string.Join("\r\n", lines));
    }
}
