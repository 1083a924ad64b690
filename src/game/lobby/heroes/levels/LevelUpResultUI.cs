/*
 * Shows the hero's model, name, new level and rank, and grants the rewards as it opens. Init reads
 * the level from the hero's account data, so it must run after the purchase has raised it, and
 * once for each purchase, since every call grants the ids again.
 */
namespace Varnholt;

/// <summary>Presents a hero at its new level, and grants the rewards of the levels gained.</summary>
public class LevelUpResultUI : Component
{
    public required Label labelName, labelLevelReached;
    public required SceneObject objRank;
    public required RewardSetUI rewardSet;
    public required SceneObject unitModelRoot;

    private SceneObject? unitModel;

    public void Init(int unitDataId, List<string> rewardIds)
    {
        Owner.SetActive(true);
        LobbyUnitLoader.InstantiateUnitPrefab(ref unitModel, unitDataId, unitModelRoot);
        labelName.Text = Heroes.NameOf(unitDataId);
        labelLevelReached.Text = LocalizationUtils.Format("levelup_result", Heroes.Get(unitDataId).level);
        rewardSet.InitData(HeroLevels.Grant(rewardIds));
        Pips.Show(objRank, Heroes.Rank);
    }

    public void OnCloseClick()
    {
        // Clearing the field as well leaves no reference to a destroyed model for the next Init to
        // pass to the loader.
        unitModel?.Destroy();
        unitModel = null;
        Owner.SetActive(false);
    }
}
