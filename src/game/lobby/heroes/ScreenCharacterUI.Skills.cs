/*
 * Shows the hero's ability with its grade, and either why it cannot be raised or the price of the
 * next step. A purchase raises the level, takes the credits, grants a reward if the table names
 * one, and redraws the tab, so the next offer is worked out from the new state.
 */
namespace Varnholt;

public partial class ScreenCharacterUI
{
    public required AbilityParametersUI abilityUI;
    public required SkillGradeResultView skillGradeResult;

    public void SetupTabSkills()
    {
        var (unit, ability) = (Unit, Heroes.AbilityOf(currentUnitId));
        var requiredLevel = UnitAbilityTableHander.GetRequiredLvl(ability.id, unit.abilityLevel);
        var requiredRank = UnitAbilityTableHander.GetRequiredRank(ability.id, unit.abilityLevel);
        abilityUI.SetData(ability, unit.abilityLevel);
        // The first obstacle found is the one shown: a hero short of both level and rank is told
        // of the level.
        if (unit.abilityLevel >= Heroes.TopAbilityLevel)
        {
            abilityUI.ShowMaxed(Translations.Get("char_max_grade"));
        }
        else if (unit.level < requiredLevel)
        {
            abilityUI.ShowLocked(LocalizationUtils.Format("char_lvl_required", requiredLevel));
        }
        else if (unit.unitRank < requiredRank)
        {
            abilityUI.ShowLocked(LocalizationUtils.Format("char_rank_required", requiredRank));
        }
        else
        {
            var price = UnitAbilityTableHander.GetCostSoft(ability.id, unit.abilityLevel);
            // Credits equal to the price are enough; with less, the offer is shown with a null
            // action.
            abilityUI.ShowOffer(price, PlayerData.GetCredits() < price ? null : () => LevelUpAbility(ability, price));
        }
    }

    private void LevelUpAbility(UnitAbility ability, int price)
    {
        var unit = Unit;
        PlayerData.GetAccountUnitsList().SetUnitAbilityNextLevel(currentUnitId);
        PlayerData.SetCredits(PlayerData.GetCredits() - price);

        var rewardId = UnitAbilityTableHander.GetAbilityReward(ability.id, unit.abilityLevel);
        Log.Info("Rew: " + rewardId);
        // An empty id means this step has no reward, and the result view then receives null.
        var rewards = rewardId.Length > 0 ? HeroLevels.Grant([rewardId]) : null;

        // After the reward, whose credits may pay for the next step.
        SetupResourcesLabels();
        SetupTabSkills();
        skillGradeResult.SetData(ability, unit.abilityLevel, unit, rewards);
        TaskSkillLevelUpHandler.SetSkillUpgradeCountInTaskList(TaskController.allTasksList);
    }
}
