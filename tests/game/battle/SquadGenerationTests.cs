/*
 * Tests how GenerationUnits builds a hero squad, with its items, and the crew of a ship. Every
 * test body goes through Run, which opens a temporary Install, loads the data and only then
 * initialises the generator. A null ship asks for a squad measured against the player's heroes and
 * shifted by an influence, while a Ship asks for a crew from its group.
 */
namespace Varnholt.Tests;

public sealed class SquadGenerationTests
{
    [Theory]
    [InlineData(-100_000)]
    [InlineData(0)]
    [InlineData(5000)]
    public void A_hero_squad_is_well_formed_at_any_influence(int influence) => Run(() =>
    {
        for (var round = 0; round < 30; round++)
        {
            GenerationUnits.Generation(out List<AccountUnitData> squad, out var items, influence, null);

            Assert.InRange(squad.Count, 1, 5);
            Assert.Distinct(squad.Select(unit => unit.unitDataId));
            Assert.InRange(items.Count, squad.Count, 4 * squad.Count);
            // Item ids are negative, run without a gap up to -1 and belong to exactly one unit
            // each: six items must have the ids -6 to -1.
            Assert.Equal(Enumerable.Range(-items.Count, items.Count), squad.SelectMany(unit => unit.Items).Order());
            Assert.All(squad, unit =>
            {
                Assert.InRange(unit.level, 1, UnitDataUtils.GetMaxLevel(unit.unitRank));
                Assert.InRange(unit.abilityLevel, 1, AbilityLevelsDB.Instance.GetMaxAbilityLevel());
                Assert.Distinct(unit.Items.Select(id => items[id].type));
                Assert.True(unit.Items.DistinctBy(id => items[id].setId).Count() <= 1);
            });
            if (influence != 0)
            {
                // Default stands for the zero value of both enums and upgrade 0, so a negative
                // influence must give the lowest gear and a positive one the best.
                var best = (Item.Rarity.legendary, Item.Rank.superior, 16);
                Assert.All(items.Values, item => Assert.Equal(influence > 0 ? best : default, (item.rarity, item.rank, item.upgrade)));
            }
        }
    });

    /// <summary>
    /// For three units, an influence of 120 moves the total of 24 combined levels by 4 in its own
    /// direction.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 42)]
    [InlineData(3, 0, 24)]
    [InlineData(3, 120, 28)]
    [InlineData(3, -120, 20)]
    public void A_squad_shares_out_the_heroes_levels(int size, int influence, int expectedLevels) => Run(() =>
    {
        PlayerData.GetUnlockedUnits().ForEach(hero => hero.level = 10);

        var squad = GenerationUnits.GenerationUnitsPvp(GenerationUnits.GetDataUnitsAll(null), size, influence);

        Assert.Equal(expectedLevels, squad.Sum(unit => GenerationUnits.GetCombinedLevel(unit.unitRank, unit.level)));
        // The generator must not write its levels into the player's own heroes.
        Assert.All(PlayerData.GetUnlockedUnits(), hero => Assert.Equal(10, hero.level));
    });

    [Fact]
    public void Too_few_unit_types_make_the_squad_smaller() => Run(() =>
        Assert.Equal(2, GenerationUnits.GenerationUnitsPvp(GenerationUnits.GetDataUnitsAll(null)[..2], 5, 0).Count));

    /// <summary>
    /// A rank spans 30 levels, so 31 is rank 2, level 1. Whatever exceeds 6 × 30 = 180 is held at
    /// rank 6, level 30.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 30)]
    [InlineData(31, 2, 1)]
    [InlineData(999, 6, 30)]
    public void A_combined_level_splits_into_rank_and_level(int combined, int expectedRank, int expectedLevel) => Run(() =>
    {
        var (rank, level) = (0, combined);
        GenerationUnits.SetCombinedLevel(ref rank, ref level);
        Assert.Equal((expectedRank, expectedLevel), (rank, level));
    });

    [Fact]
    public void A_pve_crew_comes_from_its_group_and_outweighs_the_heroes_twice() => Run(() =>
    {
        PlayerData.GetUnlockedUnits().ForEach(hero => hero.level = 20);

        GenerationUnits.Generation(out List<AccountUnitData> crew, out var items, 0, new Ship(1));

        // Five units drawn from three ids must repeat a type, which a hero squad may not do.
        Assert.Equal(5, crew.Count);
        Assert.Empty(items);
        Assert.All(crew, unit => Assert.InRange(unit.unitDataId, 1021, 1023));
        Assert.True(PlayerData.CalcPartyPower(crew) >= 2 * PlayerData.GetUnlockedUnits().Sum(hero => hero.power));
        Assert.Contains("77", Assert.Throws<InvalidOperationException>(() => GenerationUnits.GetDataUnitsAll(new Ship(77))).Message);
    });

    private static void Run(Action body)
    {
        using var install = new Install();
        install.Run(() =>
        {
            GameDataManager.CheckDataIsLoaded();
            GenerationUnits.Init();
            body();
        });
    }

    private sealed record Ship(int? PveBotGroup) : IGeneratedCrewShip;
}
