/*
 * Checks how ability numbers are read from the progression table. WithRows puts a test's own rows
 * in place before the data is loaded, then runs the test body, which reads them through the static
 * getters, an ability's description or an AbilityRow.
 */
using static Varnholt.TableStatEnum;
using static Varnholt.UnitAbilityTableHander;

namespace Varnholt.Tests;

public class AbilityTableTests
{
    private static void WithRows(string rows, Action test) => Fresh.Run(() =>
    {
        Assets.Replace("Data/abilities_progression", $"ID;stat_1;stat_2;stat_3;stat_4;stat_5;stat_6;required_rank\r\n{rows}");
        GameDataManager.CheckDataIsLoaded();
        test();
    });

    [Fact]
    public void CellsAreFoundByAbilityAndTwoDigitLevel() => WithRows("1203;1,5;2.75;-1.5;True;true;energy;4\r\n12003;9", () =>
    {
        // A row's id is the ability followed by a two-digit level: 1203 is ability 12 at level 3,
        // and 12003 is ability 120 at level 3. Comma and dot both mark decimals.
        Assert.Equal((1.5f, 9f), (GetFloatParameterByAbilityLvl(12, 3, stat_1), GetFloatParameterByAbilityLvl(120, 3, stat_1)));
        // Fractions are cut towards zero, so -1.5 gives -1.
        Assert.Equal((2, -1), (GetIntParameterByAbilityLvl(12, 3, stat_2), GetIntParameterByAbilityLvl(12, 3, stat_3)));
        // Case matters: "True" reads as false.
        Assert.Equal((false, true), (GetBoolParameterByAbilityLvl(12, 3, stat_4), GetBoolParameterByAbilityLvl(12, 3, stat_5)));
        Assert.Equal(vDamage.DamageType.Energy, GetDamageTypeParameterByAbilityLvl(12, 3, stat_6));
        Assert.Equal((4, 0), (GetRequiredRank(12, 3), GetRequiredRank(12, 4)));
        Assert.Equal("", GetParameterStringByAbilityLvl(12, 3, (TableStatEnum)10));
        Assert.Empty(Transcript.Errors);
    });

    [Fact]
    public void ADescriptionAgreesWithTheStatsOfItsLevelWithoutAUnit() => WithRows("407;220;12,5;6;321;1.5;1", () =>
    {
        var grenades = AbilitiesManager.GetAbilityById(4)!.Clone();
        grenades.Level = 7;

        Assert.Equal(["220", "12.5m", "6", "321", "1m", "1m"], grenades.GetStatValues(7));
        Assert.Matches("Lobs 6 grenades.*>321<.* 1m", grenades.GetLocalizedDescription(Color.White));
    });

    [Fact]
    public void AMissingNumberIsLoggedAndLeavesTheValueAsItWas() => WithRows("401;", () =>
    {
        var cost = 100;
        new AbilityRow(4, 1).Read(stat_1, ref cost);

        // The caller's default survives an empty cell.
        Assert.Equal(100, cost);
        Assert.Equal(["Ability 4 has no number in stat_1 at level 1"], Transcript.Errors);
    });
}
