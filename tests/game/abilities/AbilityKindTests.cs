/*
 * Plays abilities in an AbilityArena and checks whom they pick, what they do and how long it
 * lasts. Each test places enemies by offsets from a caster that faces +x, and many first set the
 * ability's fields to round numbers. Cast charges the caster and waits for the use to end, while
 * Begin only starts one and tells whether it was accepted. Effects that outlast the use are
 * reached by letting the player wait. Units are passive and start at the same Health, so Wounds
 * shows what the ability and the test itself took.
 */
using static Varnholt.Tests.AbilityArena;

namespace Varnholt.Tests;

public class AbilityKindTests
{
    /// <summary>
    /// Ability ids, by which Play finds the first hero that holds one and makes it the caster.
    /// </summary>
    private const int Dash = 1, Taunt = 2, Storm = 3, Grenades = 4, HealAll = 5, HealWeakest = 6, Hurricane = 7, RailGun = 8;
    private const int Tar = 9, Acid = 10, Whirlwind = 11;

    [Fact]
    public void TheDashCutsTheWeakestAndWorksAgainEvenWithoutAWindUp() => Play(Dash, [(3, 0), (3, 2), (5, 0), (5, -2)], arena =>
    {
        var dash = (FasterThanLightAbility)arena.Ability;
        (dash.maxTargetsCount, dash.damagePerTarget) = (2, 100);
        // Enemies 1 and 3 become the weakest by one point. A choice by list order or by distance
        // would take enemy 0 instead.
        arena.Enemies[1].currentHealth = arena.Enemies[3].currentHealth = Health - 1;
        arena.Cast();
        // The point taken by hand plus 100 from the dash makes 101, and the second dash makes it
        // 201.
        Assert.Equal([0, 101, 0, 101], arena.Wounds);

        arena.Player.Wait(1);
        dash.startAbilityTime = 0;
        arena.Cast();
        Assert.Equal([0, 201, 0, 201], arena.Wounds);
    });

    [Fact]
    public void TheTauntHoldsTheHealthiestAndGuardsItsOwnerForAWhile() => Play(Taunt, [(3, 0), (3, 2)], allies: 1, test: arena =>
    {
        // With a single target allowed, enemy 1 at 5000 must win over enemy 0 at 4999.
        arena.Ability.maxTargetsCount = 1;
        arena.Enemies[0].currentHealth = Health - 1;
        // Both enemies first aim at the ally, so a change of target can only come from the taunt.
        arena.Enemies.ForEach(enemy => enemy.SetCurrentTarget(arena.Allies[0].Owner));
        arena.Cast();

        Assert.Equal([arena.Allies[0].Owner, arena.Caster.Owner], arena.Enemies.Select(enemy => enemy.currentTarget));
        Assert.Equal([true, false], arena.Enemies.Select(enemy => enemy.canFindOtherTarget));
        Assert.Equal([Statuses.Guarded], StatusesOf(arena.Caster));
        Assert.Equal(arena.Ability.additionalEffects[0].value, arena.Caster.DamageModifierPercent);

        // Waiting for the longest effect and a little more lets all of them run out.
        arena.Player.Wait(arena.Ability.additionalEffects.Max(effect => effect.duration) + 0.1f);
        Assert.True(arena.Enemies[1].canFindOtherTarget);
        Assert.Equal(0, arena.Caster.DamageModifierPercent);
    });

    [Fact]
    public void TheStormPulsesAtOnceAndThenEachPeriodOnItsLaneOnly() => Play(Storm, [(4, 0), (2, 3), (-3, 0)], arena =>
    {
        var storm = (ForceStormAbility)arena.Ability;
        (storm.duration, storm.damagePeriod, storm.damageValue) = (3, 1, 10);
        // The use ends after the first pulse while the storm goes on, so the enemy ahead has lost
        // 10 by now. At one pulse a second for 3 seconds, three pulses make 30. The enemies beside
        // and behind the caster stay unhurt.
        arena.Cast();
        Assert.Equal([10, 0, 0], arena.Wounds);
        Assert.Equal([Statuses.Stunned], StatusesOf(arena.Enemies[0]));

        arena.Player.Wait(5);
        Assert.Equal([30, 0, 0], arena.Wounds);
    });

    [Fact]
    public void EveryGrenadeLandsBeforeTheBattleResumesAndSparesTheSquad() => Play(Grenades, [(2, 0)], allies: 1, test: arena =>
    {
        var volley = (GrenadeAbility)arena.Ability;
        (volley.maxTargetsCount, volley.damage, volley.explosionRadius) = (5, 10, 6);
        // All five grenades must have landed when the use ends, hence 50. The ally stands about
        // 4.5 from the enemy, inside the radius of 6, so it is spared by its side and not by
        // distance.
        arena.Cast();

        Assert.Equal([50], arena.Wounds);
        Assert.Equal(Health, arena.Allies[0].currentHealth);
    });

    [Fact]
    public void TheSquadHealNeedsAWoundAndTakesTheWeakestFirst() => Play(HealAll, [(5, 0)], allies: 3, test: arena =>
    {
        var heal = (HealThemAllAbility)arena.Ability;
        (heal.maxTargetsCount, heal.valueMin, heal.valueMax) = (2, 10, 10);
        // Nobody is wounded yet, so the use is refused, and a refusal must leave the charge full.
        Assert.False(arena.Begin());
        Assert.Equal(1, arena.Controller.GetAbilityReadiness());

        (arena.Allies[0].currentHealth, arena.Allies[1].currentHealth, arena.Allies[2].currentHealth) = (300, 100, 200);
        // Two targets at 10 each: 100 and 200 rise, and 300 is left out.
        arena.Cast();
        Assert.Equal([300, 110, 210], arena.Allies.Select(ally => ally.currentHealth));
    });

    [Fact]
    public void TheSingleHealHastensItsTargetButRevivesNobody() => Play(HealWeakest, [(5, 0)], allies: 1, test: arena =>
    {
        var patient = arena.Allies[0];
        var period = patient.attackPeriod;
        patient.currentHealth = 100;
        arena.Cast();
        Assert.Equal(100 + ((HealWeakestAbility)arena.Ability).value, patient.currentHealth);
        // A shorter attack period means faster attacks.
        Assert.True(patient.attackPeriod < period);

        // The patient dies after the second heal has begun, so the heal must cope with a target
        // that was alive when the use was accepted.
        Assert.True(arena.Begin());
        patient.SetHealth(0);
        arena.Player.WaitUntil(() => !arena.Ability.IsActive);
        Assert.True(patient.isDead);
        Assert.Empty(StatusesOf(patient));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheHurricanePushesByItsRangeHoweverLongItLasts(float seconds) => Play(Hurricane, [(2, 0), (6, 0)], arena =>
    {
        // With radius 4 and range 2, the enemy at 2 ends at 4, while the one at 6 is out of reach.
        // The zero-second case must push just as far although it has no time to spread the
        // movement over.
        var hurricane = (HurricaneAbility)arena.Ability;
        (hurricane.radius, hurricane.pushRange, hurricane.abilityAnimationTime) = (4, 2, seconds);
        arena.Cast();
        arena.Player.Wait(0.5f);

        Assert.Equal(4, arena.Enemies[0].DistanceTo(arena.Caster.Owner), 0.1f);
        Assert.Equal(6, arena.Enemies[1].DistanceTo(arena.Caster.Owner), 0.1f);
        Assert.InRange(arena.Wounds[0], hurricane.valueMin, hurricane.valueMax);
        Assert.False(arena.Enemies[0].Owner.Require<FSMController>().IsStarted);
    });

    [Fact]
    public void TheHurricaneMovesNoFixture() => Play(Hurricane, [(3, 0)], arena =>
    {
        var door = arena.Enemies[0];
        var place = door.Owner.Position;
        // A running speed of zero makes the unit a fixture.
        door.freeSpeed = new MovementSpeed { runningSpeed = 0 };
        arena.Cast();
        // Movement is given back when statuses end, so the check comes after that: a fixture must
        // not gain the ability to move.
        arena.Player.WaitUntil(() => StatusesOf(door).Count == 0);
        Assert.Equal((place, false), (door.Owner.Position, door.Pathfinder!.CanMove));
    });

    [Fact]
    public void TheRailGunNeedsALineAndPiercesAllOnIt() => Play(RailGun, [(3, 2), (-3, 0), (6, -2)], arena =>
    {
        // Nobody stands on the line along +x, so there is no target and the use is refused.
        Assert.False(arena.Begin());

        // Half a unit off the axis still counts as on the line.
        arena.Place(arena.Enemies[0], 3, 0.5f);
        arena.Place(arena.Enemies[2], 6, -0.5f);
        arena.Cast();
        // The nearer enemy does not stop the shot from reaching the farther one, and the enemy
        // behind is missed.
        Assert.Equal([true, false, true], arena.Wounds.Select(wound => wound > 0));
    });

    [Fact]
    public void TarSlowsWithoutHurting() => Play(Tar, [(3, 0)], arena =>
    {
        var period = arena.Enemies[0].attackPeriod;
        arena.Cast();
        // The effect's value is a percentage of attack speed: 50 would turn a period of 3 into 3 /
        // 1.5 = 2.
        Assert.Equal(period / (1 + arena.Ability.additionalEffects[0].value / 100), arena.Enemies[0].attackPeriod, 0.001f);
        Assert.Equal([0], arena.Wounds);
    });

    [Fact]
    public void AcidStacksAndGrowsWithTheLevel() => Play(Acid, [(3, 0)], arena =>
    {
        var strength = (int)arena.Ability.additionalEffects[0].value;
        arena.Cast();
        arena.Ability.Level = 10;
        arena.Cast();
        // The first use adds the table's strength and the second the strength scaled to level 10.
        // Both stay in force, so the modifier is their sum.
        Assert.Equal(strength + UnitDataUtils.GetUnitAbilityParameterByLevel(strength, 10), arena.Enemies[0].DamageModifierPercent);
    });

    [Fact]
    public void TheWhirlwindCutsWhoeverIsNearAtEachPulse() => Play(Whirlwind, [(2, 0), (6, 0)], arena =>
    {
        var whirlwind = (WhirlwindAbility)arena.Ability;
        (whirlwind.duration, whirlwind.damagePeriod, whirlwind.valueMin, whirlwind.valueMax) = (3, 1, 10, 10);
        arena.Cast();
        // Unlike the storm, the whirlwind does not pulse at once, so nobody is hurt when the use
        // ends.
        Assert.Equal([0, 0], arena.Wounds);

        arena.Player.WaitUntil(() => arena.Wounds[0] > 0);
        // Enemy 1 comes near only after the first pulse. It gets the second alone, 10, while enemy
        // 0 gets both, 20.
        arena.Place(arena.Enemies[1], 0, 2);
        arena.Player.Wait(4);
        Assert.Equal([20, 10], arena.Wounds);
    });

    [Fact]
    public void TheSpawnPicksWalkableGroundAndSummonsNothing() => Play(Taunt, [(5, 0)], arena =>
    {
        // The taunt only serves to find a caster, whose controller is then given a copy of ability
        // 12 instead.
        var spawn = (SpawnAbility)AbilitiesManager.GetAbilityById(12)!.Clone();
        spawn.Init(arena.Caster.Owner);
        arena.Controller.SetMainAbilityData(spawn);
        arena.Cast();

        Assert.False(NavigationGrid.Current!.Cells!.IsWall(spawn.SpawnPosition));
        // No allies were asked for, so a second unit on the player's side would be a summoned one.
        Assert.Single(PrototypeGameController.Current!.GetUnitsByTag(BattleTags.Player)!);
    });
}
