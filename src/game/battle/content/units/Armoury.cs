/*
 * Builds the weapon settings for heroes, foes and fixtures. Each entry in All pairs a WeaponRecipe
 * with a fighting style; Melee, Gun and Spray pick the weapon type and behaviour, and all of them
 * end in Settings, which derives the rest. BattleAssets puts the list into the WeaponManager. Two
 * enums are called WeaponType: here the name means the one in UnitWeaponSettings, and the sound
 * one goes by HitSound.
 */
using static Varnholt.UnitWeaponSettings;
using HitSound = Utilities.SoundManager.WeaponType;
using WeaponType = Varnholt.UnitWeaponSettings.WeaponType;

namespace Varnholt;

/// <summary>How each unit fights. A weapon's id is that of the unit that carries it.</summary>
internal static class Armoury
{
    /// <summary>
    /// The range at which a gun starts to count as long range, this value included.
    /// </summary>
    private const float LongRange = 6.5f;

    /// <summary>
    /// Ids must match the units' own ids and be unique in the list. The Bloater calls Settings
    /// directly, because it needs the Bomber behaviour with a melee type, which no helper offers.
    /// </summary>
    public static UnitWeaponSettings[] All() =>
    [
        Melee(new(1, Sounds.Hammer, HitSound.Hammer), reach: 2.05f),
        Melee(new(2, Sounds.Blade, HitSound.Melee), reach: 1.85f, hits: 2),
        Spray(new(3, Sounds.ScatterCannon, HitSound.Gun), range: 4.5f, angle: 50),
        Gun(new(4, Sounds.LongRifle, HitSound.Gun) { ShotSpeed = 36 }, range: 8),
        Gun(new(5, Sounds.Pistol, HitSound.Energy) { ShotSpeed = 16 }, range: 6),
        Gun(new(6, Sounds.Launcher, HitSound.Hammer) { ShotSpeed = 13, Arc = 0.08f }, range: 7),
        Melee(new(7, Sounds.Glaive, HitSound.Melee), reach: 2.2f),
        Gun(new(8, Sounds.RivetGun, HitSound.Rivet), range: 5.5f, hits: 2),
        Gun(new(9, Sounds.Beam, HitSound.Energy) { ShotSpeed = 16 }, range: 7),
        Melee(new(10, Sounds.Fists, HitSound.Hammer), reach: 1.9f),
        Gun(new(11, Sounds.Rifle, HitSound.Gun), range: 6.5f, hits: 3),
        Gun(new(12, Sounds.Sprayer, HitSound.Energy) { ShotSpeed = 12, Arc = 0.12f }, range: 5.5f),
        Gun(new(13, Sounds.RotaryGun, HitSound.Gun), range: 5.5f, hits: 4),

        Melee(new(Foes.Skitter, Sounds.Claw, HitSound.Melee), reach: 1.7f),
        Melee(new(Foes.Ripper, Sounds.Claw, HitSound.Melee), reach: 1.9f),
        Gun(new(Foes.Spitter, Sounds.Spit, HitSound.Energy) { ShotSpeed = 10, Arc = 0.16f }, range: 4.5f),
        Settings(new(Foes.Bloater, Sounds.Spit, HitSound.None), WeaponType.Melee, Behaviours.Bomber, range: 1.8f),
        Gun(new(Foes.Raider, Sounds.Rifle, HitSound.Gun), range: 5),
        Gun(new(Foes.Gunner, Sounds.RotaryGun, HitSound.Gun), range: 4.5f, hits: 3),
        Melee(new(Foes.BroodMother, Sounds.Claw, HitSound.Hammer) { Impacts = Crushing() }, reach: 2.85f),

        Melee(new(Foes.Cutter, Sounds.Cutter, HitSound.Melee), reach: 1.8f),
        Gun(new(Foes.Sentry, Sounds.Laser, HitSound.Energy), range: 5),
        Melee(new(Foes.Crusher, Sounds.Fists, HitSound.Hammer), reach: 2.1f),
        Spray(new(Foes.Scorcher, Sounds.Flamer, HitSound.Energy), range: 3.8f, angle: 45),
        Melee(new(Foes.Brute, Sounds.Blade, HitSound.Melee), reach: 2),
        Melee(new(Foes.Foreman, Sounds.Hammer, HitSound.Hammer) { Impacts = Crushing() }, reach: 2.85f),

        Melee(new(Foes.Shardling, Sounds.Claw, HitSound.Melee), reach: 1.7f),
        Melee(new(Foes.Stalker, Sounds.Blade, HitSound.Melee), reach: 1.9f),
        Gun(new(Foes.Seer, Sounds.Beam, HitSound.Energy) { ShotSpeed = 14 }, range: 5),
        Melee(new(Foes.Colossus, Sounds.Fists, HitSound.Hammer), reach: 2.25f),
        Gun(new(Foes.PaleRegent, Sounds.Beam, HitSound.Energy) { ShotSpeed = 14, Impacts = Crushing() }, range: 4.5f),
    ];

    /// <summary>For a door or a portal, which need settings although they never strike.</summary>
    public static UnitWeaponSettings Unarmed(int unitId) =>
        Settings(new(unitId, Sounds.Door, HitSound.None), WeaponType.Melee, Behaviours.Fixture, range: 1);

    /// <summary>
    /// Makes new impact objects on each call, so no two weapons share them.
    /// </summary>
    private static IImpact[] Crushing() =>
        [new ImpactCameraShake { Duration = 0.25f, Power = 0.12f }, new ImpactDiscarding { Power = 0.5f, Time = 0.15f }];

    private static UnitWeaponSettings Melee(WeaponRecipe weapon, float reach, int hits = 1) =>
        Settings(weapon, WeaponType.Melee, Behaviours.Melee, reach, hits);

    /// <summary>
    /// Range alone sets the type: weapon 11 at 6.5 is long range, weapon 13 at 5.5 is short.
    /// Changing a range across that limit therefore also changes the damage method, and so the
    /// resistance that applies, and the place in the formation.
    /// </summary>
    private static UnitWeaponSettings Gun(WeaponRecipe weapon, float range, int hits = 1) =>
        Settings(weapon, range < LongRange ? WeaponType.ShortRange : WeaponType.LongRange, Behaviours.Ranged, range, hits);

    /// <summary>
    /// The with expression copies the recipe and sets the angle on the copy. Going through Gun
    /// means that a spray is classed by range too, so 4.5 makes it short range with one hit.
    /// </summary>
    private static UnitWeaponSettings Spray(WeaponRecipe weapon, float range, float angle) =>
        Gun(weapon with { SpreadAngle = angle }, range);

    private static UnitWeaponSettings Settings(WeaponRecipe weapon, WeaponType type, BehaviourSettings behaviours,
        float range, int hits = 1)
    {
        // The last arm takes whatever is neither melee nor short range, so a new weapon type would
        // be treated as long range until it gets an arm of its own.
        var (method, place) = type switch
        {
            WeaponType.Melee => (vDamage.DamageMethodType.Melee, Formations.Front),
            WeaponType.ShortRange => (vDamage.DamageMethodType.Short, Formations.Middle),
            _ => (vDamage.DamageMethodType.Long, Formations.Far),
        };
        // The damage type follows from the hit sound: Energy deals energy damage, and every other
        // sound, None included, deals physical damage. The Scorcher's flamer is thus energy and
        // the Raider's rifle physical, and swapping a sound also changes which resistance the
        // target uses. A paired weapon gets both hand bones, any other just the right hand.
        return new UnitWeaponSettings
        {
            id = weapon.Id,
            name = $"Weapon {weapon.Id}",
            weaponType = type,
            damageType = weapon.Hit == HitSound.Energy ? vDamage.DamageType.Energy : vDamage.DamageType.Physical,
            damageMethodType = method,
            attachBones = WeaponModels.IsPaired(weapon.Id) ? [AttachBone.RightHand, AttachBone.LeftHand] : [AttachBone.RightHand],
            unitBehaviourSettings = behaviours,
            positionPref = place,
            attackHitsCount = hits,
            attackDistance = range,
            attackSpreadAngle = weapon.SpreadAngle,
            weaponPrefab = weapon.ToTemplate(isMelee: type == WeaponType.Melee),
        };
    }
}
