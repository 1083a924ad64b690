/*
 * Checks that the ability tables, the ability classes and the units fit together. The first test
 * compares the abilities that units cast with the classes and the catalogue, the second walks each
 * usable ability through its levels, and the third reads the progression rows for values that
 * certain kinds depend on. Problems are gathered by ContentCheck and reported together when a
 * test's checks have run.
 */
namespace Varnholt.Tests;

public class AbilityContentTests
{
    private const int TopLevel = 20;

    /// <summary>
    /// Evaluated anew on each use, so it must be read inside a ContentCheck run, when the game's
    /// data is loaded.
    /// </summary>
    private static IEnumerable<UnitAbility> Usable =>
        AbilitiesManager.Instance.list.objects.OfType<UnitAbility>().Where(ability => ability is not SpawnAbility);

    [Fact]
    public void EveryKindButTheSpawnBelongsToAHeroAndEnemiesCastToo() => ContentCheck.Run(content =>
    {
        var casters = content.Rows("units").Where(row => row.Int("Ability") > 0).ToList();
        foreach (var row in casters)
        {
            row.Require(AbilitiesManager.GetAbilityById(row.Int("Ability")) is not null,
                $"ability {row["Ability"]} has no entry in AbilityCatalogue (src/game/abilities/catalogue/AbilityCatalogue.cs)");
        }

        // Rows without a catalogue entry were reported above and are left out here, so that the
        // checks below can rely on an ability. The key is true for heroes, whose ids lie below
        // 1000, and false for enemies.
        var cast = casters.Where(row => AbilitiesManager.GetAbilityById(row.Int("Ability")) is not null)
            .ToLookup(row => row.Int("id") < 1000, row => AbilitiesManager.GetAbilityById(row.Int("Ability"))!);
        var kinds = typeof(UnitAbility).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UnitAbility)) && !type.IsAbstract);
        // Types are compared exactly: a hero with a derived ability does not count for its base
        // class.
        foreach (var kind in kinds.Except(cast[true].Select(ability => ability.GetType())).Where(kind => kind != typeof(SpawnAbility)))
        {
            content.Require(false, $"no hero's ability is a {kind.Name}");
        }

        content.Require(cast[false].Any(), "no enemy has an ability");
        foreach (var ability in Usable.ExceptBy(cast.SelectMany(side => side).Select(ability => ability.id), ability => ability.id))
        {
            content.Require(false, $"{ability.name} is in no unit's Ability cell of Data/units.csv; a hero has one ability, so a new one "
                + "takes a hero's place");
        }
    });

    [Fact]
    public void EveryLevelHasItsNumbersAndTexts() => ContentCheck.Run(content =>
    {
        var statNames = content.Rows("abilities_stat_names").Select(row => row.Key).ToHashSet();
        // The loop below changes Level, so it works on a clone and leaves the shared ability as it
        // was.
        foreach (var ability in Usable.Select(asset => asset.Clone()))
        {
            var names = ability.GetStatNames();
            bool hasNames = statNames.Contains($"{ability.id}");
            content.Require(hasNames, $"{ability.name} has no row in Data/abilities_stat_names.csv");
            foreach (var (column, key) in names.Index())
            {
                // An ability without a row is reported once above, not again for each column.
                // Index counts from 0 and the columns from 1, hence the + 1.
                content.Require(!hasNames || key.Length > 0, $"{ability.name} has no stat_{column + 1} in Data/abilities_stat_names.csv");
            }

            content.Translated([ability.locName, ability.locDescription, .. names.Where(key => key.Length > 0)]);
            content.Translated(ability.additionalEffects.Select(effect => effect.targetStatus.locDesription));
            content.Require(Assets.Exists($"Sprites/{ability.Icon!.Name}"), $"{ability.name} has no icon");
            for (ability.Level = 1; ability.Level <= TopLevel; ability.Level++)
            {
                // Clearing the log at each level ties an error to the level that caused it.
                Transcript.Clear();
                var description = ability.GetLocalizedDescription(Color.White);
                var values = ability.GetStatValues(ability.Level);
                // A brace left in the description is a placeholder that was not filled in.
                var isSound = Transcript.Errors.Count == 0 && !description.Contains('{') && values[0] != "0";
                content.Require(isSound, $"{ability.name} at level {ability.Level}: {description} {string.Join(' ', Transcript.Errors)}");
            }
        }
    });

    [Fact]
    public void RowsKeepWhatTheKindsAndTheirEffectsRelyOn() => ContentCheck.Run(content =>
    {
        foreach (var row in content.Rows("abilities_progression"))
        {
            var id = UnitAbilityTableHander.ParseId(row.Key, parseLvl: false);
            var level = UnitAbilityTableHander.ParseId(row.Key, parseLvl: true);
            var ability = AbilitiesManager.GetAbilityById(id);
            float Stat(TableStatEnum stat, int at) => UnitAbilityTableHander.GetFloatParameterByAbilityLvl(id, at, stat);

            row.RewardGroup("reward", optional: true);
            // Only cells with a letter are tested: 0.5 passes as a number and physical as a damage
            // type, while any other word fails.
            row.Require(Enumerable.Range(1, 10).Select(column => row[$"stat_{column}"])
                .All(cell => !cell.Any(char.IsLetter) || cell is "physical" or "energy" or "pure"), "has an unknown damage type");
            // Each rule below binds only the kinds it names; other abilities pass through the
            // first half of the condition.
            row.Require(ability is not FasterThanLightAbility || Stat(TableStatEnum.stat_5, level) > 0, "its streak would never arrive");
            // Equal values fail too, as stat_7 must be strictly below stat_6.
            row.Require(ability is not WhirlwindAbility || Stat(TableStatEnum.stat_7, level) < Stat(TableStatEnum.stat_6, level),
                "never pulses");
            row.Require(ability is not (TauntAbility or ForceStormAbility or RailGunAbility or WhirlwindAbility)
                || Stat(TableStatEnum.stat_2, level) == Stat(TableStatEnum.stat_2, 1), "its effect is drawn to the radius of level 1");
        }
    });
}
