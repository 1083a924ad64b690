/*
 * Fills two ability tabs from one ability, at the account's level and one above, so level 3 gives
 * 3 and 4. The upgrade manager supplies only the cost in the message. InitWithUnit does not open
 * the view; Show does.
 */
namespace Varnholt;

/// <summary>An ability beside its next level. No screen opens it at present.</summary>
public class AbilityLevelupUI : Component
{
    public required AbilityParametersUI currentAbilityParams, nextLevelAbilityParams;
    public required Label abilityUpgradeMessage;

    public void InitWithUnit(AbilityUpgradeManager upgradeManager, AccountUnitData accountUnit)
    {
        var ability = Heroes.AbilityOf(accountUnit.unitDataId);
        currentAbilityParams.SetData(ability, accountUnit.abilityLevel);
        nextLevelAbilityParams.SetData(ability, accountUnit.abilityLevel + 1);
        abilityUpgradeMessage.Text = LocalizationUtils.Format("upgrade_unit_cost", upgradeManager.GetUpgradeCost());
    }

    public void Show(bool value) => Owner.SetActive(value);
}
