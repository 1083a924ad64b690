using static Varnholt.AbilityAutoUseData;

namespace Varnholt;

/// <summary>Charges one unit's ability from damage, and uses it on request or after a delay.</summary>
public class UnitAbilityController : BaseTimelineBehaviour
{
    private const float NotArmed = -1;

    /// <summary>The shared asset until <see cref="Init"/>, then the unit's own clone.</summary>
    public UnitAbility mainAbility = null!;

    public AutoUseType autoUseType;

    private FSMController? _behaviourController;
    private AbilityAutoUseData? _autoUseData;
    private float _energy;
    private float _timeToUse = NotArmed;
    private bool _isBlocked;
    private float _weaponSpeedCoefficient = 1;

    /// <summary>Raised after every gain of energy, but not when a use empties it.</summary>
    public Signal OnChange { get; } = new();

    public Signal OnUse { get; } = new();

    public UnitAbility Ability => mainAbility;

    private bool IsCharged => !_isBlocked && _energy >= mainAbility.EnergyCost;

    public static float GetDamageMethodTypeCoefficient(vDamage.DamageMethodType method) => 0.01f * method switch
    {
        vDamage.DamageMethodType.Melee => AbilityEnergyDB.methodMeleeCoeff,
        vDamage.DamageMethodType.Short => AbilityEnergyDB.methodShortRangeCoeff,
        vDamage.DamageMethodType.Long => AbilityEnergyDB.methodLongRangeCoeff,
        vDamage.DamageMethodType.Skill => AbilityEnergyDB.methodSkillCoeff,
        vDamage.DamageMethodType.Ability => AbilityEnergyDB.methodAbilityCoeff,
        vDamage.DamageMethodType.Effect => AbilityEnergyDB.methodEffectCoeff,
        _ => 0,
    };

    public static float GetDamageResultCoefficient(vDamage.DamageState state) => 0.01f * state switch
    {
        vDamage.DamageState.Normal => AbilityEnergyDB.resultNormalCoeff,
        vDamage.DamageState.Critical => AbilityEnergyDB.resultCritCoeff,
        vDamage.DamageState.Dodge => AbilityEnergyDB.resultDodgeCoeff,
        _ => 0,
    };

    public void SetMainAbilityData(UnitAbility ability) => mainAbility = ability;

    public void SetAutoUseData(AbilityAutoUseData data) => _autoUseData = data;

    public void SetAutoUseType(AutoUseType type) => autoUseType = type;

    public void BlockAbilityUsing(bool value) => _isBlocked = value;

    /// <summary>Call it right after the unit's assembly, which leaves the unit's attack period in the shared weapon asset.</summary>
    public void Init()
    {
        if (_behaviourController is not null)
        {
            return;
        }

        _behaviourController = Owner.Require<FSMController>();
        mainAbility = mainAbility.Clone();
        mainAbility.Init(Owner);
        if (Owner.Get<UnitDataContainer>()?.unitData is { } unit && WeaponManager.GetWeaponById(unit.Weapon) is { } weapon)
        {
            _weaponSpeedCoefficient = AbilityEnergyDB.attackSpeedBase / (1 / weapon.AttackPeriod) / weapon.AttackHitsCount;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float GetAbilityReadiness() => Maths.Clamp01(_energy / mainAbility.EnergyCost);

    /// <summary>The ability may still refuse for want of a target.</summary>
    public bool CanUseAbility() => IsCharged && mainAbility.TryToUseAbilityTutorial();

    /// <summary>Spends all the energy, surplus included. A refused use costs nothing.</summary>
    public void UseAbility()
    {
        if (IsCharged && mainAbility.TryToUseAbility())
        {
            _energy = 0;
            _timeToUse = NotArmed;
            OnUse.Raise();
        }
    }

    /// <param name="coefficient">The percentage of the hit's energy that this unit gets.</param>
    public void OnUnitPerformDamage(vDamage damage, float coefficient)
    {
        var output = damage.receiver?.Get<UnitDataContainer>()?.unitData is { } victim ? victim.AbilityEnergyOutput * 0.01f : 1;
        var method = GetDamageMethodTypeCoefficient(damage.damageMethodType);
        var result = GetDamageResultCoefficient(damage.damageState);
        var amount = Chance.Rules.Range((float)AbilityEnergyDB.baseEnergyMin, AbilityEnergyDB.baseEnergyMax);
        _energy += coefficient * 0.01f * (output * (_weaponSpeedCoefficient * (method * (result * amount))));
        OnChange.Raise();
    }

    protected override void OnStart() => Init();

    protected override void OnFixedStep()
    {
        if (IsCharged && !IsManualActivation(autoUseType))
        {
            CountDownToUse();
        }

        mainAbility.UpdateAbility(ClockTime.FixedStep);
    }

    private void CountDownToUse()
    {
        if (_timeToUse < 0)
        {
            _timeToUse = _autoUseData?.GetActivationTime(autoUseType) ?? NotArmed;
            return;
        }

        // Held at 0, a refused use is tried again every step instead of drawing a new delay.
        _timeToUse = MathF.Max(_timeToUse - ClockTime.FixedStep, 0);
        if (_timeToUse <= 0)
        {
            UseAbility();
        }
    }
}
