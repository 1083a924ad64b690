/*
 * Builds the registry of abilities in code. Build joins the hero and enemy lists; an entry calls
 * the factory for its kind, or Dress directly, with an id, a colour and often a sound. The factory
 * sets what is peculiar to the kind, then Dress fills in the shared fields. The id ties an ability
 * to its translation keys and its rows in the progression table, from which RadiusOf takes the
 * size of effects. Effects are given as lambdas, so that table is read when a lambda runs and not
 * while the list is being built.
 */
using static Varnholt.AbilityColors;

namespace Varnholt;

/// <summary>Every ability of the game, with what the progression table does not hold: looks, timing, sides and statuses.</summary>
public static class AbilityCatalogue
{
    /// <summary>
    /// Sets the time before the effect lands, the length of the rail beam and the moment of the
    /// sound, so a change here keeps all three in step.
    /// </summary>
    private const float WindUpSeconds = 0.45f;
    /// <summary>
    /// Used both for the storm's rayWidth and for the lane and pulse that are drawn, so that the
    /// picture matches the width the ability is given.
    /// </summary>
    private const float StormWidth = 4;

    /// <summary>Covers a whole room.</summary>
    private const float SquadRadius = 16;

    /// <summary>The rail gun's sound charges up for this long before its crack.</summary>
    private const float RailChargeSeconds = 0.28f;

    /// <summary>
    /// Each call makes new abilities, but the statuses they refer to are the single objects held by
    /// Statuses.
    /// </summary>
    public static AbilitiesManager Build() => new()
    {
        list = new() { name = nameof(AbilitiesManager), objects = [.. Heroes(), .. Enemies()] },
    };

    private static UnitAbility[] Heroes() =>
    [
        Dash(1, Phase),
        Taunt(2, Gold),
        Storm(3, Ion, StrikeEffects.LightningPulse, StrikeEffects.LightningHit, Sounds.Storm, Statuses.Stunned.OnTargets(0.8f)),
        Grenades(4, Fire, CombatEffects.Grenade, Sounds.Grenades),
        HealAll(5, Life),
        HealWeakest(6, Teal),
        Hurricane(7, Air, StrikeEffects.Shockwave, Sounds.Hurricane),
        RailGun(8, Rail),
        TarTrap(SlimeAbility.TableRadiusId, Amber),
        AcidMist(SlimeAbility.FixedRadiusId, Acid),
        Whirlwind(11, Cyan),
        Dress(new SpawnAbility(), 12, "spawn", Air, Sounds.Spawn, TargetRelation.Ally),
    ];

    /// <summary>
    /// The same kinds as the heroes use, told apart by id, colour, effects and sound. Storms 104
    /// and 107 pass no statuses, so their additionalEffects is empty, while the hero's storm stuns
    /// for 0.8 seconds.
    /// </summary>
    private static UnitAbility[] Enemies() =>
    [
        Grenades(101, Acid, () => StrikeEffects.Sac(Acid), Sounds.FirstSlime),
        RailGun(102, Rage),
        Hurricane(103, Magma, StrikeEffects.Eruption, Sounds.BigExplosion),
        Storm(104, Magma, StrikeEffects.FirePulse, StrikeEffects.Sparks, Sounds.Flamer),
        HealWeakest(105, Frost),
        Whirlwind(106, Frost),
        Storm(107, Frost, StrikeEffects.LightningPulse, StrikeEffects.LightningHit, Sounds.Storm),
    ];

    private static UnitAbility Dash(int id, Color color) => Dress(new FasterThanLightAbility
    {
        damageType = vDamage.DamageType.Energy,
        effectPrefab = new(() => StrikeEffects.DashStreak(color)),
        targetEffect = new(() => StrikeEffects.Slash(color)),
    }, id, "dash", color, Sounds.Dash);

    /// <summary>
    /// One use carries effects for both sides: Guarded goes to the caster and Taunted to the
    /// targets. The mark on a target is drawn in Rage, not in the ability's own colour, to match
    /// the look of the Taunted status.
    /// </summary>
    private static UnitAbility Taunt(int id, Color color) => Dress(new TauntAbility
    {
        AnimationAbilityID = (int)CastPose.Slam,
        maxTargetsCount = 6,
        additionalEffects = [Statuses.Guarded.OnSelf(), Statuses.Taunted.OnTargets()],
        ownerEffectPrefab = new(() => SupportEffects.WarCry(color, RadiusOf(id))),
        targetEffect = new(() => SupportEffects.Provoked(Rage)),
    }, id, "taunt", color, Sounds.Taunt);

    /// <summary>
    /// The pulse and the hit come in as functions, so one factory serves lightning and fire alike.
    /// The pulse is called with the colour, the table radius and StormWidth, in that order.
    /// </summary>
    private static UnitAbility Storm(
        int id, Color color, Func<Color, float, float, SceneObject> pulse, Func<Color, SceneObject> hit, string sound,
        params AdditionalEffect[] statuses) => Dress(new ForceStormAbility
        {
            rayWidth = StormWidth,
            additionalEffects = statuses,
            targetEffect = new(() => hit(color)),
            effectorPrefab = new(() => StrikeEffects.StormLane(color, RadiusOf(id), StormWidth).Add(new ForceStormEffector
            {
                effectPrefab = new(() => pulse(color, RadiusOf(id), StormWidth)),
                soundNames = [sound],
            })),
        }, id, "storm", color, sound);

    /// <summary>
    /// The shell is a function rather than an object because each run of the inner lambda needs a
    /// shell of its own. With 1.25 seconds after the wind-up, a use lasts 0.45 + 1.25 = 1.7
    /// seconds.
    /// </summary>
    private static UnitAbility Grenades(int id, Color color, Func<SceneObject> shell, string sound) => Dress(new GrenadeAbility
    {
        grenadeSettings = new UnitThrowObjectSettings
        {
            objectOffset = new Vector3(0, 1.8f, 0.3f),
            throwObjectPrefab = new(() => new SceneObject("Thrower").Add(new vAIThrowObject
            {
                throwFrequency = 0.12f,
                throwableObjects = [new(() => StrikeEffects.Grenade(shell(), color))],
            })),
        },
    }, id, "grenades", color, sound, seconds: 1.25f);

    private static UnitAbility HealAll(int id, Color color) => Dress(new HealThemAllAbility
    {
        radius = SquadRadius,
        additionalEffects = [Statuses.Plated.OnTargets(duration: 5, value: 60)],
        ownerEffectPrefab = new(() => SupportEffects.Bloom(color)),
        targetEffect = new(() => SupportEffects.Mended(color)),
    }, id, "heal_all", color, Sounds.FirstHeal, TargetRelation.Ally);

    private static UnitAbility HealWeakest(int id, Color color) => Dress(new HealWeakestAbility
    {
        radius = SquadRadius,
        maxTargetsCount = 1,
        additionalEffects = [Statuses.Hastened.OnTargets()],
        ownerEffectPrefab = new(() => SupportEffects.Flare(color)),
        targetEffect = new(() => SupportEffects.Lifeline(color)),
    }, id, "heal_weakest", color, Sounds.SecondHeal, TargetRelation.Ally);

    /// <summary>
    /// Shorter than the default: 0.45 + 0.65 = 1.1 seconds for a whole use, against 0.45 + 0.8 =
    /// 1.25.
    /// </summary>
    private static UnitAbility Hurricane(int id, Color color, Func<Color, SceneObject> ring, string sound) => Dress(new HurricaneAbility
    {
        AnimationAbilityID = (int)CastPose.Slam,
        additionalEffects = [Statuses.Stunned.OnTargets()],
        ownerEffectPrefab = new(() => ring(color)),
        targetEffect = new(() => StrikeEffects.Sparks(color)),
    }, id, "hurricane", color, sound, seconds: 0.65f);

    /// <summary>
    /// Sets its own startAbilityEffect, which Dress then leaves alone. The sound starts at 0.45 -
    /// 0.28 = 0.17 seconds, so that its crack falls at 0.45, when the shot takes effect; started at
    /// the end of the wind-up like the others, it would crack 0.28 seconds late.
    /// </summary>
    private static UnitAbility RailGun(int id, Color color) => Dress(new RailGunAbility
    {
        AnimationAbilityID = (int)CastPose.Aim,
        startAbilityEffect = new(() => SupportEffects.WindUp(color)
            .WithRailBeam(color, RadiusOf(id), WindUpSeconds)
            .Sounding(Sounds.RailGun, WindUpSeconds - RailChargeSeconds)),
        ownerEffectPrefab = new(() => StrikeEffects.RailSlug(color)),
        targetEffect = new(() => StrikeEffects.Sparks(color)),
    }, id, "rail_gun", color, Sounds.RailGun);

    private static UnitAbility TarTrap(int id, Color color) => Dress(new SlimeAbility
    {
        additionalEffects = [Statuses.Tarred.OnTargets(), Statuses.Stunned.OnTargets(duration: 1.5f)],
        targetEffect = new(() => SupportEffects.TarSplash(color)),
    }, id, "tar", color, Sounds.FirstSlime);

    private static UnitAbility AcidMist(int id, Color color) => Dress(new SlimeAbility
    {
        AnimationAbilityID = (int)CastPose.Aim,
        radius = 11,
        additionalEffects = [Statuses.Corroded.OnTargets()],
        ownerEffectPrefab = new(() => SupportEffects.Mist(color)),
        targetEffect = new(() => SupportEffects.Fumes(color)),
    }, id, "acid", color, Sounds.SecondSlime);

    /// <summary>
    /// The effector is created inside the lambda, so each cyclone has its own and two casters share
    /// no state.
    /// </summary>
    private static UnitAbility Whirlwind(int id, Color color) => Dress(new WhirlwindAbility
    {
        effectorPrefab = new(() => StrikeEffects.Cyclone(color, RadiusOf(id)).Add(new WhirlwindEffector())),
        targetEffect = new(() => StrikeEffects.Sparks(color)),
    }, id, "whirlwind", color, Sounds.Whirlwind);

    /// <summary>Fills in what all abilities have alike: keys, icon, side, timing, and a wind-up that ends in the sound.</summary>
    private static UnitAbility Dress(
        UnitAbility ability, int id, string icon, Color color, string sound,
        TargetRelation side = TargetRelation.Enemy, float seconds = 0.8f)
    {
        // The kind's initialiser has already run by now, so these assignments win over anything it
        // set for the same fields. Only startAbilityEffect is kept if present.
        ability.id = id;
        ability.name = $"Ability {id} ({icon})";
        // Both keys follow from the id: ability 8 needs the translations ability_8_name and
        // ability_8_description.
        ability.locName = $"ability_{id}_name";
        ability.locDescription = $"ability_{id}_description";
        ability.icon = $"abilities/{icon}";
        ability.targetType = TargetType.Target;
        ability.targetRelation = side;
        // Follows from the side, so the two cannot disagree: the heals and the spawn pass Ally and
        // become Positive, the rest become Negative.
        ability.category = side == TargetRelation.Ally ? AbilityCategory.Positive : AbilityCategory.Negative;
        ability.startAbilityTime = WindUpSeconds;
        ability.abilityAnimationTime = seconds;
        // Filled only when the factory left it null, which lets a kind bring a wind-up with
        // different timing.
        ability.startAbilityEffect ??= new(() => SupportEffects.WindUp(color).Sounding(sound, WindUpSeconds));
        return ability;
    }

    /// <summary>Effects are drawn to the radius of level 1; no ability's radius grows.</summary>
    private static float RadiusOf(int id) => UnitAbilityTableHander.GetFloatParameterByAbilityLvl(id, 1, TableStatEnum.stat_2);
}
