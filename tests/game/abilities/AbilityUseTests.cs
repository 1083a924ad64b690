/*
 * Checks the rules around a use: what charges an ability, how uses share the battle's pause and
 * darkness, when automatic uses are tried, and how statuses end. The tests reach into controllers
 * and units of an AbilityArena directly, then move time on through the player and read the result.
 */
using static Varnholt.Tests.AbilityArena;

namespace Varnholt.Tests;

public class AbilityUseTests
{
    private const int Dash = 1, Grenades = 4, Hurricane = 7;

    [Fact]
    public void HitsChargeBothSidesButAbilitiesChargeNobody() => Play(Hurricane, [(3, 0)], allies: 1, test: arena =>
    {
        // Equal bounds take chance out of the energy gained.
        AbilityEnergyDB.baseEnergyMin = AbilityEnergyDB.baseEnergyMax = 10;
        float GainFrom(vHealthController sender, vHealthController receiver, vDamage.DamageMethodType method)
        {
            var before = arena.Controller.GetAbilityReadiness();
            receiver.TakeDamage(new vDamage(1) { sender = sender.Owner, receiver = receiver.Owner, damageMethodType = method });
            // Readiness is a fraction of the cost, so multiplying by the cost gives energy.
            return (arena.Controller.GetAbilityReadiness() - before) * arena.Ability.EnergyCost;
        }

        // A slow attacker earns more for each attack, and the sum is shared among the hits of that
        // attack.
        var shot = 10 * AbilityEnergyDB.attackSpeedBase * arena.Caster.attackPeriod / arena.Caster.attackHitsCount;
        Assert.Equal(shot, GainFrom(arena.Caster, arena.Enemies[0], vDamage.DamageMethodType.Short), 0.01f);
        // Here the caster is the one being hit, and gains 15 percent of what its own hit brings.
        Assert.Equal(shot * 1.5f * 0.1f, GainFrom(arena.Enemies[0], arena.Caster, vDamage.DamageMethodType.Melee), 0.01f);
        Assert.Equal(0, GainFrom(arena.Caster, arena.Enemies[0], vDamage.DamageMethodType.Ability));
    });

    [Fact]
    public void OverlappingUsesKeepTheBattleDarkAndStillUntilTheLastEnds() => Play(Hurricane, [(3, 0)], allies: 1, test: arena =>
    {
        var second = ControllerOf(arena.Allies[0]);
        var body = arena.Enemies[0].Owner.GetInChildren<MeshView>()!.Owner;
        // Shorter than the uses, this status survives only because the paused battle clock does
        // not run it down.
        Statuses.Corroded.ApplyStatus(arena.Enemies[0], 10, duration: 0.2f);
        Assert.True(arena.Begin());
        // The delay makes the second use end after the first.
        arena.Player.Wait(0.2f);
        Charge(second);
        second.UseAbility();

        arena.Player.WaitUntil(() => !arena.Ability.IsActive);
        // The first use is over, but the second still holds the pause and the darkness.
        Assert.Equal((true, true, AbilityFadeLayout.BrightLayer), (IsFrozen, IsDark, body.Layer));
        Assert.Contains(Statuses.Corroded, StatusesOf(arena.Enemies[0]));

        arena.Player.WaitUntil(() => !second.Ability.IsActive);
        Assert.Equal((false, false, 0), (IsFrozen, IsDark, arena.Controller.GetAbilityReadiness()));
        Assert.NotEqual(AbilityFadeLayout.BrightLayer, body.Layer);
    });

    [Theory]
    [InlineData(Dash)]
    [InlineData(Grenades)]
    public void ACasterThatDiesInALongUseStillReleasesTheBattle(int ability) => Play(ability, [(5, 0)], allies: 1, test: arena =>
    {
        // A long wind-up makes sure that death falls within the use.
        arena.Ability.startAbilityTime = 6;
        Assert.True(arena.Begin());
        arena.Caster.SetHealth(0);
        arena.Player.WaitUntil(() => !IsFrozen && !IsDark, seconds: 10);
    });

    [Fact]
    public void AnAutomaticUseWaitsWhileBlockedAndIsRetriedAtOnceAfterARefusal() => Play(Hurricane, [(5, 0)], arena =>
    {
        PrototypeGameController.Current!.SetAbilitiesAutouse(true);
        Charge(arena.Controller);
        arena.Controller.BlockAbilityUsing(true);
        arena.Player.Wait(3);

        // With the enemy at 5 and a radius of 3, each automatic try is refused for want of a
        // target.
        arena.Ability.radius = 3;
        arena.Controller.BlockAbilityUsing(false);
        arena.Player.Wait(3);
        Assert.Equal([0], arena.Wounds);

        arena.Place(arena.Enemies[0], 2, 0);
        // One step is enough, so a refusal starts no waiting time before the next try.
        arena.Player.Step();
        Assert.True(arena.Ability.IsActive);
    });

    [Fact]
    public void TheFirstOfTwoStunsFreesTheUnitAndDeathUndoesTheRest() => Play(Hurricane, [(3, 0), (5, 0)], arena =>
    {
        var unit = arena.Enemies[0];
        var machine = unit.Owner.Require<FSMController>();
        Statuses.Stunned.ApplyStatus(unit, 0, duration: 1);
        Statuses.Stunned.ApplyStatus(unit, 0, duration: 5);
        Statuses.Plated.ApplyStatus(unit, 12.9f, duration: 5);
        // The stuns last 1 and 5 seconds. At 0.9 the unit is held, and at 1.1 it is free although
        // the longer one had time left.
        arena.Player.Wait(0.9f);
        Assert.Equal((false, false), (machine.IsStarted, unit.Pathfinder!.CanMove));
        Assert.Equal(12, unit.GetResistanceByType(vDamage.DamageType.Physical));

        arena.Player.Wait(0.2f);
        Assert.Equal((true, true), (machine.IsStarted, unit.Pathfinder.CanMove));

        // The plating had almost 4 seconds to go, yet its resistance goes at once, and the dead
        // unit may not move.
        unit.SetHealth(0);
        Assert.Equal((false, 0), (unit.Pathfinder.CanMove, unit.GetResistanceByType(vDamage.DamageType.Physical)));
    });
}
