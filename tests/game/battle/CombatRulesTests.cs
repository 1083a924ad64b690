/*
 * Pins down the arithmetic and the event order of combat: dodge, resistance, critical hits, death,
 * attack speed and area weapons. Most tests make bare units with Unit and send one blow through
 * Hit, which lands it and returns the same damage object with its final value and state. The area
 * weapon is fired by a real hero in an arena instead. Random outcomes are drawn many times and
 * compared as a set.
 */
using static Varnholt.vDamage;

namespace Varnholt.Tests;

public class CombatRulesTests
{
    [Fact]
    public void Dodge_and_resistance_follow_their_curves() => Fresh.Run(() =>
    {
        (int Hit, int Dodge, float Chance)[] dodges = [(100, 10, 3), (100, 50, 4.5f), (100, 100, 13), (100, 200, 26.29f), (0, 5, 30)];
        // The last row has a hit rating of zero, which must still give a finite chance, here 30.
        Assert.All(dodges, row => Assert.Equal(row.Chance, AttackLogic.GetDodgeChance(row.Hit, row.Dodge), 0.01f));
        (int Rating, float Percent)[] resistances = [(0, 0), (100, 7.87f), (1000, 50.78f)];
        Assert.All(resistances, row => Assert.Equal(row.Percent, AttackLogic.RecalcResRatingToResistance(row.Rating), 0.02f));
    });

    /// <summary>
    /// In the fifth row, rating 100 takes 7.87 percent off 100, leaving 92.13. The method's -50
    /// raises that to 138.2 and the modifier of 10 to 152.01, so 152. Halves round to the even
    /// number: 2.5 gives 2 and 3.5 gives 4. A modifier of -200 would turn the damage negative, and
    /// it stops at 0.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 0, 10)]
    [InlineData(1, 1000, 0, 0, 0)]
    [InlineData(5, 0, 50, 0, 2)]
    [InlineData(7, 0, 50, 0, 4)]
    [InlineData(100, 100, -50, 10, 152)]
    [InlineData(10, 0, 0, -200, 0)]
    public void A_hit_passes_both_resistances_and_the_modifier(
        int value, int rating, int methodPercent, int modifier, int expected) => Fresh.Run(() =>
    {
        var target = Unit();
        target.SetResistanceByType(DamageType.Energy, rating);
        // Hit deals energy damage, so this physical resistance must have no effect on the result.
        target.SetResistanceByType(DamageType.Physical, 500);
        target.AddResistanceModifier(DamageMethodType.Effect, methodPercent);
        target.DamageModifierPercent = modifier;
        Assert.Equal(expected, Hit(Unit(), target, value, DamageMethodType.Effect).damageValue);
    });

    [Fact]
    public void Only_weapon_hits_are_dodged_and_a_crit_immune_unit_takes_no_critical_hit() => Fresh.Run(() =>
    {
        GameDataManager.CheckDataIsLoaded();
        var (attacker, target) = (Unit(), Unit());
        // A crit chance of 100 makes each weapon hit that lands critical, and the multiplier of
        // 150 turns 20 into 30.
        attacker.InitWithData(new UnitData(UnitsDB.Get(11)!) { CritChance = 100, CritMult = 150 }, 1, null);
        // High enough for dodges to turn up among 60 hits, yet some hits still land, so both
        // outcomes are seen.
        target.Dodge = 500;
        (DamageState, int)[] Outcomes(DamageMethodType method) =>
            [.. Enumerable.Range(0, 60).Select(_ => Hit(attacker, target, 20, method))
                .Select(hit => (hit.damageState, hit.damageValue)).Distinct().Order()];

        Assert.Equal([(DamageState.Critical, 30), (DamageState.Dodge, 0)], Outcomes(DamageMethodType.Long));
        // The same attacker and target as above, yet an effect is neither dodged nor critical.
        Assert.Equal([(DamageState.Normal, 20)], Outcomes(DamageMethodType.Effect));
        (target.Dodge, target.CritImmunity) = (0, true);
        Assert.Equal([(DamageState.Normal, 20)], Outcomes(DamageMethodType.Melee));
    });

    [Fact]
    public void Death_comes_once_before_its_damage_event_and_overkill_counts() => Fresh.Run(() =>
    {
        GameDataManager.CheckDataIsLoaded();
        var (attacker, target) = (Unit(), Unit());
        Array.ForEach([attacker, target], unit => unit.Owner.Add(new UnitStatisticsClient()).Init(11));
        List<string> events = [];
        target.onDead.Add(_ => events.Add("dead"));
        target.onReceiveDamage.Add(_ => events.Add("hit"));

        // The target has 100 health, so this blow kills it. The next lands on the dead unit: it
        // raises the hit event again but not a second death.
        Hit(attacker, target, 130, DamageMethodType.Effect);
        Hit(attacker, target, 5, DamageMethodType.Effect);
        Assert.Equal(["dead", "hit", "hit"], events);

        target.AddHealth(10, attacker.Owner);
        var record = BattleStatisticsManager.Instance.GetStatisticsForUnit(attacker.Owner)!;
        // Damage is counted in full, 130 + 5, although the target had only 100 health. Healing the
        // dead unit by 10 brings it back to life.
        Assert.Equal((false, 135, 10), (target.isDead, record.damageDealt, record.healingDone));
    });

    /// <summary>
    /// The period of 2 is divided by 1 plus the modifier: 100 gives 2 / 2 = 1 and -50 gives 2 / 0.5
    /// = 4. At -100 the divisor would be zero, and the period becomes 9999 instead.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(-50, 4)]
    [InlineData(-100, 9999)]
    public void The_speed_modifier_scales_the_attack_period(int modifier, float expected) => Fresh.Run(() =>
    {
        var unit = Unit();
        unit.CloneAttackSettings(atkPeriod: 2, 0, 1, 1, 0);
        unit.AddAttackSpeedModifier(modifier);
        Assert.Equal(expected, unit.attackPeriod, 0.001f);
    });

    [Fact]
    public void An_area_weapon_hits_each_enemy_in_or_on_its_sector_once() => AbilityArena.PlayHero(
        hero: 3,
        enemies: [(3.5f, 0), (3, 1.7f), (1, -2.5f), (-4, 0), (7, 0)],
        arena =>
        {
            // Counts hits instead of noting them, so an enemy struck twice by one shot is caught.
            int[] hits = new int[arena.Enemies.Count];
            arena.Enemies.Index().ToList().ForEach(enemy => enemy.Item.onReceiveDamage.Add(_ => hits[enemy.Index]++));
            ((vControlAIShooter)arena.Caster).shooterManager!.Shoot(arena.Enemies[0]);
            // The first two stand ahead within reach, the second about 30 degrees off the axis.
            // The others are too far to the side, behind and too far away.
            Assert.Equal([1, 1, 0, 0, 0], hits);
        });

    private static vControlAICombat Unit()
    {
        var unit = new SceneObject("Unit");
        unit.Add(new Timeline());
        return unit.Add(new vControlAICombat { currentHealth = 100 });
    }

    private static vDamage Hit(vControlAICombat attacker, vControlAICombat target, int value, DamageMethodType method)
    {
        var damage = new vDamage(value) { sender = attacker.Owner, damageType = DamageType.Energy, damageMethodType = method };
        damage.Land(target.Owner, default);
        return damage;
    }
}
