/*
 * Checks and carries out an ability upgrade for one unit. InitWithUnit must come first, as it
 * captures the unit, the price for its current ability level, the credits and the level cap that
 * the other methods work from. CanUpgrade tests the unit's level before the cost, and
 * TryToUpgradeAbility acts only when both pass. The price is read once, so pricing a further
 * upgrade takes another InitWithUnit call.
 */
namespace Varnholt;

/// <summary>
/// Prices and performs one unit's ability upgrade, with the price and balance as they stood at <see cref="InitWithUnit"/>.
/// </summary>
public class AbilityUpgradeManager
{
    public enum AbilityUpgradeResultType
    {
        Succes,
        InsufficientFunds,
        LowOwnerLevel,
    }

    /// <summary>The value is the unit level needed for a low level, and otherwise the credits missing.</summary>
    public readonly record struct AbilityUpgradeResult(AbilityUpgradeResultType resultType, int resultValue);

    public Action? abilityUpgradedCallback;

    private AccountUnitData _owner = new();
    private AbilityLevelData? _abilityData;
    private int _accountCash;
    private int _maxLevel;

    public void InitWithUnit(AccountUnitData unit)
    {
        _owner = unit;
        GameDataManager.CheckDataIsLoaded();
        _abilityData = AbilityLevelsDB.Get(unit.abilityLevel);
        _accountCash = PlayerData.GetCredits();
        _maxLevel = AbilityLevelsDB.Instance.GetMaxAbilityLevel();
    }

    public bool IsMaxLevel() => _owner.abilityLevel >= _maxLevel;

    public int GetUpgradeCost() =>
        _abilityData?.upgradeCost ?? throw new InvalidOperationException($"No ability level {_owner.abilityLevel}");

    public bool CanUpgradeByLevel(out int requiredLevel)
    {
        // The ability must stay below the unit's level: with both at 3 the upgrade is refused and
        // level 4 is reported as needed.
        var isAllowed = _owner.abilityLevel < _owner.level;
        requiredLevel = isAllowed ? 0 : _owner.level + 1;
        return isAllowed;
    }

    public bool CanUpgradeByCost(out int insuffisientFunds)
    {
        // Zero or negative when the credits suffice: a cost of 300 against 500 gives -200, which
        // CanUpgrade also passes on with a success.
        insuffisientFunds = GetUpgradeCost() - _accountCash;
        return insuffisientFunds <= 0;
    }

    public AbilityUpgradeResult CanUpgrade()
    {
        if (!CanUpgradeByLevel(out var requiredLevel))
        {
            return new(AbilityUpgradeResultType.LowOwnerLevel, requiredLevel);
        }

        var isAffordable = CanUpgradeByCost(out var missing);
        return new(isAffordable ? AbilityUpgradeResultType.Succes : AbilityUpgradeResultType.InsufficientFunds, missing);
    }

    public AbilityUpgradeResult TryToUpgradeAbility()
    {
        var result = CanUpgrade();
        if (result.resultType == AbilityUpgradeResultType.Succes)
        {
            _owner.abilityLevel = Math.Min(_owner.abilityLevel + 1, _maxLevel);
            _accountCash -= GetUpgradeCost();
            PlayerData.SetCredits(_accountCash);
            PlayerData.GetAccountUnitsList().SaveToJson();
            // Runs after the credits are set and the roster is saved, so a listener sees the
            // finished upgrade.
            abilityUpgradedCallback?.Invoke();
        }

        return result;
    }
}
