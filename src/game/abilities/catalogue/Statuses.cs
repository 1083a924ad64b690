/*
 * Keeps one shared object for each status, set up once by Named. OnTargets and OnSelf wrap it in a
 * new AdditionalEffect holding the duration and value for one ability, so those can differ between
 * abilities while a change to the status itself reaches them all.
 */
using static Varnholt.AbilityColors;

namespace Varnholt;

/// <summary>The game's statuses.</summary>
public static class Statuses
{
    public static UnitStatus Stunned { get; } = Named("stunned", new UnitStatusStunned(), () => StatusEffects.Dazed(Gold));

    public static UnitStatus Taunted { get; } = Named("taunted", new UnitStatusTaunted(), () => StatusEffects.Marked(Rage));

    public static UnitStatus Guarded { get; } = Named("guarded", new UnitStatusIncomingDamage(), () => StatusEffects.Barrier(Gold));

    /// <summary>
    /// The same class as Guarded; only the keys, the look and the value carried by the ability's
    /// effect set them apart.
    /// </summary>
    public static UnitStatus Corroded { get; } = Named("corroded", new UnitStatusIncomingDamage(), () => StatusEffects.Corrosion(Acid));

    public static UnitStatus Hastened { get; } = Named("hastened", new UnitStatusAttackSpeed(), () => StatusEffects.Haste(Teal));

    public static UnitStatus Tarred { get; } = Named("tarred", new UnitStatusAttackSpeed(), () => StatusEffects.Tar(Amber));

    /// <summary>Adds to the rating against physical damage.</summary>
    public static UnitStatus Plated { get; } = Named("plated", new UnitStatusResistance(), () => StatusEffects.Plating(Life));

    /// <summary>The status as an ability's effect on its targets. Numbers that the ability's table sets can be left out.</summary>
    public static AdditionalEffect OnTargets(this UnitStatus status, float duration = 0, float value = 0) =>
        new() { effectName = status.locName, targetType = TargetType.Target, targetStatus = status, duration = duration, value = value };

    /// <summary>
    /// Duration and value stay 0 here; only the target differs from OnTargets.
    /// </summary>
    public static AdditionalEffect OnSelf(this UnitStatus status) => status.OnTargets() with { targetType = TargetType.Self };

    /// <summary>
    /// Changes the status it is given and returns it. The name makes the keys: "tarred" gives
    /// status_tarred_name and status_tarred_description.
    /// </summary>
    private static UnitStatus Named(string name, UnitStatus status, Func<SceneObject> effect)
    {
        status.locName = $"status_{name}_name";
        status.locDesription = $"status_{name}_description";
        status.unitEffectPrefab = new Template(effect);
        return status;
    }
}
