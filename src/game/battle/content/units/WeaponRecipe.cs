/*
 * Turns one weapon's settings into a template that builds the model, its effects holder and the
 * weapon component, and joins them by events. ToTemplate chooses between melee, sector and
 * projectile weapons; BuildSector and BuildShot supply the parts the ranged kinds need. The
 * weapon's use event leads to the flash and shot sound, its hit event to the hit effect and the
 * recipe's impacts. The flash, impact and shot templates are made once per call and shared by the
 * weapons built from it.
 */
using Utilities;

namespace Varnholt;

/// <summary>A weapon's model with its shots, flashes and sounds.</summary>
internal sealed record WeaponRecipe(int Id, string Sound, SoundManager.WeaponType Hit)
{
    public float ShotSpeed { get; init; } = 17;

    /// <inheritdoc cref="Projectile.arc"/>
    public float Arc { get; init; }

    /// <summary>Above 0 the weapon hits a whole sector at once.</summary>
    public float SpreadAngle { get; init; }

    public IImpact[] Impacts { get; init; } = [];

    public Template ToTemplate(bool isMelee)
    {
        var flash = Effects.Timed(() => CombatEffects.MuzzleFlash(Id), CombatEffects.ShortSeconds);
        var impact = Effects.Timed(() => CombatEffects.Impact(Id), CombatEffects.ShortSeconds);
        var shot = new Template<Projectile>(BuildShot);
        return new Template(() =>
        {
            var model = WeaponModels.Build(Id);
            var effects = model.Owner.Add(new WeaponFxHolder
            {
                bulletPoints = [model.Muzzle],
                effectPoint = model.Muzzle,
                effects = isMelee ? [] : [flash],
                attachEffects = false,
                playHitInRoot = SpreadAngle > 0,
                defaultHitEffect = impact,
                shotSoundsId = [Sound],
                hitSoundType = Hit,
            });
            // Melee is tested first, so a spread angle on a melee weapon does not make it a sector
            // weapon. Otherwise the angle decides: 0 fires projectiles, 30 gets the sector ring.
            UnitWeapon weapon = isMelee ? new MeleeWeapon()
                : SpreadAngle > 0 ? new AOEShooterWeapon { attackRingPrefab = new(BuildSector), visibleTime = 0.3f }
                : new vShooterWeapon { projectile = shot };
            Bind(model.Owner.Add(weapon), effects);
            return model.Owner;
        });
    }

    private static RingMeshGenerator BuildSector()
    {
        var fire = Color.Hex(0xff9430);
        return new SceneObject("Sector").Add(new RingMeshGenerator
        {
            ringSegments = 10,
            outlineThickness = 0.05f,
            ringMaterial = Material.Light(fire.WithAlpha(0.12f), glow: 0),
            outlineMaterial = Material.Light(fire.WithAlpha(0.45f)),
        });
    }

    private Projectile BuildShot()
    {
        var shot = CombatEffects.Projectile(Id);
        shot.Add(new Timeline());
        return shot.Add(new Projectile { speed = ShotSpeed, arc = Arc });
    }

    private void Bind(UnitWeapon weapon, WeaponFxHolder effects)
    {
        weapon.onUse.Bind(effects.PlayDefaultEffect);
        weapon.onUse.Bind(effects.PlayShotSound);
        weapon.onHit.Bind(effects.PlayHit);
        // With the default empty list a hit only plays its effect.
        Array.ForEach(Impacts, impact => weapon.onHit.Bind(impact.ExecuteDamage));
    }
}
