/*
 * Holds a weapon's settings and assembles a fighting unit from them. InitUnit hangs the weapon
 * copies on the owner's bones, then lets InitMelee or InitRanged add a controller and a weapon
 * manager based on the lent templates. Next it applies this weapon's own timing, reach and damage
 * kinds, and last it adds the state machine, the behaviour switcher and the position preference.
 * It also writes to attackPeriod, so that field holds the value of the unit assembled last.
 */
namespace Varnholt;

/// <summary>A unit type's weapon and way of fighting, and how they are put on a bare model.</summary>
public class UnitWeaponSettings : ScriptableWithId
{
    public string name = "";
    public WeaponType weaponType;
    public vDamage.DamageType damageType;
    public vDamage.DamageMethodType damageMethodType;
    /// <summary>
    /// The mirror flags count for melee weapons; InitRanged doesn't read them.
    /// </summary>
    public bool mirrorRightWeapon;
    public bool mirrorLeftWeapon;
    public AttachBone[] attachBones = [];
    public required BehaviourSettings unitBehaviourSettings;
    public UnitPositionPreferenceData? positionPref;

    /// <summary>Every assembly writes its unit's period here, where the ability controller reads it straight afterwards.</summary>
    public float attackPeriod = 1;

    public float attackTimeDispersion = 0.1f;
    public int attackHitsCount = 1;
    public float attackDistance = 1;
    public float attackSpreadAngle;
    public required Template weaponPrefab;

    public enum WeaponType
    {
        Melee,
        ShortRange,
        LongRange,
    }

    /// <summary>
    /// For a melee weapon, hand and elbow both stand for their side. For a ranged one, only the
    /// hands can hold a gun.
    /// </summary>
    public enum AttachBone
    {
        None,
        LeftHand,
        RightHand,
        LeftElbow,
        RightElbow,
    }

    public vDamage.DamageType DmgType => damageType;

    public vDamage.DamageMethodType DmgMethodType => damageMethodType;

    public float AttackPeriod => attackPeriod;

    public float AttackHitsCount => attackHitsCount;

    public WeaponType UnitType => weaponType;

    public UnitPositionPreferenceData? GetPositionPrefs() => positionPref;

    public SceneObject[] AttachWeapon(SceneObject owner) => owner.Require<UnitWeaponHolder>().AttachWeapon(weaponPrefab, attachBones);

    /// <param name="lobbyInit">Arms a model that is only shown: it never shoots or plays weapon effects.</param>
    public void InitUnit(SceneObject owner, vControlAIMelee meleeUnitPrefab, vControlAIShooter rangedUnitPrefab,
        UnitData? unitData, bool lobbyInit)
    {
        // The copies must exist before the controller is set up, because InitMelee and InitRanged
        // pass their components to the weapon managers.
        var weapons = AttachWeapon(owner);
        if (lobbyInit)
        {
            Array.ForEach(weapons, Silence);
        }

        // ShortRange and LongRange both take the second branch. The guns get their combat distance
        // from the melee template, not from the ranged one.
        vControlAICombat controller = weaponType == WeaponType.Melee
            ? InitMelee(owner, meleeUnitPrefab, weapons)
            : InitRanged(owner, rangedUnitPrefab, weapons, meleeUnitPrefab.combatDistance);
        // The period is the inverse of the speed: a speed of 1.25 gives 0.8. Without a unit record
        // the stored period stands.
        attackPeriod = unitData is null ? attackPeriod : 1 / unitData.AttackSpeedFloat;
        // This comes after the template was cloned into the controller, so that the weapon's own
        // values are the ones that stay.
        controller.CloneAttackSettings(attackPeriod, attackTimeDispersion, attackHitsCount, attackDistance, attackSpreadAngle);
        controller.damageType = damageType;
        controller.damageMethodType = damageMethodType;

        owner.Add(new FSMController());
        // The unit starts out passive, and stays so until something else sets another behaviour.
        owner.Add(new FSMBehaviourSwitcher { behaviourSettings = unitBehaviourSettings })
            .SetBehaviour(BehaviourSettings.BehaviourType.Passive);
        owner.Add(new UnitPositionPreference { data = positionPref });
    }

    private static MeleeWeapon? Mount(SceneObject weapon, bool mirrored)
    {
        if (mirrored)
        {
            // Attaching left the local rotation at identity, so setting it outright amounts to
            // half a turn.
            weapon.LocalRotation = Rotations.Euler(180, 0, 0);
        }

        return weapon.Get<MeleeWeapon>();
    }

    /// <summary>
    /// Switches the components off but leaves them on the weapon. A weapon that lacks one of them
    /// is passed over.
    /// </summary>
    private void Silence(SceneObject weapon)
    {
        weapon.Get<WeaponFxHolder>()?.Enabled = false;
        if (weaponType != WeaponType.Melee)
        {
            weapon.Get<vShooterWeapon>()?.Enabled = false;
        }
    }

    private vControlAIShooter InitRanged(SceneObject owner, vControlAIShooter template, SceneObject[] weapons, float combatDistance)
    {
        var controller = owner.GetOrAdd<vControlAIShooter>();
        controller.Clone(template);
        var manager = owner.Add(new vAIShooterManager());
        // A template without a manager of its own lends the defaults of a new one.
        manager.Clone(template.shooterManager ?? new vAIShooterManager());
        foreach (var (bone, weapon) in attachBones.Zip(weapons))
        {
            // The pattern covers both hands before the && applies, so a left hand needs a gun
            // component too. Entries that fail the test leave the manager's slots as they were
            // cloned.
            if (bone is AttachBone.RightHand or AttachBone.LeftHand && weapon.Get<vShooterWeapon>() is { } gun)
            {
                (bone == AttachBone.RightHand ? ref manager.rWeapon : ref manager.lWeapon) = gun;
                gun.combatDistance = combatDistance;
            }
        }

        return controller;
    }

    private vControlAIMelee InitMelee(SceneObject owner, vControlAIMelee template, SceneObject[] weapons)
    {
        var controller = owner.GetOrAdd<vControlAIMelee>();
        controller.Clone(template);
        var manager = owner.Add(new MeleeManager());
        foreach (var (bone, weapon) in attachBones.Zip(weapons))
        {
            // Hand and elbow of one side share a slot, so if both are listed, the later entry
            // stands.
            if (bone is AttachBone.RightHand or AttachBone.RightElbow)
            {
                manager.rightWeapon = Mount(weapon, mirrorRightWeapon);
            }
            else if (bone is AttachBone.LeftHand or AttachBone.LeftElbow)
            {
                manager.leftWeapon = Mount(weapon, mirrorLeftWeapon);
            }
        }

        return controller;
    }
}
