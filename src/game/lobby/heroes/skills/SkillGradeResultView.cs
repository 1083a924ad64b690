/*
 * Announces an ability's new level with a sound, the old and new level captions and any rewards.
 * SetData opens the view and fills it, and a tap calls Close, which only hides it, so the same
 * view serves again. It displays rewards it is given and does not roll or take them itself.
 */
namespace Varnholt;

/// <summary>Presents an ability at its new level, with any reward for it, until it is tapped.</summary>
public class SkillGradeResultView : Component
{
    public Label? skillName, skillDescriptionName, skillDescription;
    public Color valueColor = Color.White;
    public Image? skillIcon;
    public required RewardSetUI rewardSet;
    public required TapToContinue tapSensor;
    public required Label prevLvl, currLvl;

    /// <summary>Made as wide as the caption of the old level.</summary>
    public UiRect? textObject;

    public string abilityLvlUpLevelLoc = "abilityLvlUp_Level_Loc";

    /// <summary>
    /// Takes the level already reached: for lvl 4 the captions read 3 and 4.
    /// </summary>
    public void SetData(UnitAbility abilityData, int lvl, AccountUnitData auData, List<Reward>? rewards)
    {
        Owner.SetActive(true);
        HardwareButtonController.Instance()?.Subscribe(Owner);
        SceneSound.Play(Sounds.LevelUp);
        var ability = abilityData.AtLevel(lvl);
        skillIcon?.Sprite = ability.icon ?? skillIcon.Sprite;
        skillName?.Text = ability.GetLocalizedName();
        skillDescriptionName?.Text = ability.GetLocalizedName();
        skillDescription?.Text = ability.GetLocalizedDescription(valueColor);
        prevLvl.Text = LocalizationUtils.Format(abilityLvlUpLevelLoc, lvl - 1);
        currLvl.Text = LocalizationUtils.Format(abilityLvlUpLevelLoc, lvl);
        // Measured after the caption is set, or the width would fit the previous text.
        textObject?.Width = prevLvl.PreferredWidth;
        tapSensor.tapAction.Set(Close);
        // Null means no rewards and becomes an empty list, so the strip still replaces what it
        // showed last time.
        rewardSet.InitData(rewards ?? []);
    }

    public void Close() => Owner.SetActive(false);
}
