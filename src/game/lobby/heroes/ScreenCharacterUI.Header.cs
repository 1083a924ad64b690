/*
 * Fills the part of the screen that sums up the hero: name, level, power, rank, class, weapon,
 * shards and the icons of active item sets. SetupUnitData reads all of it afresh from the current
 * unit and its definition, so it has to be called again after a change of level or equipment. It
 * needs a chosen hero, because Unit throws for an id that is not in the roster.
 */
namespace Varnholt;

public partial class ScreenCharacterUI
{
    private const int ShardsPerUnit = 100;

    public required Label labelName;
    public required List<SceneObject> captionRank;
    public required Label labelCaptionLevel;
    public required Image imgClass;
    public required Label labelClass;
    public required UnitClassVisual unitClassVisual;
    public required Label labelWeaponDmg, labelWeaponRange;
    public required Image imgSmallUnitPortrait;
    public required Image imgShardsProgress;
    public required Label labelShards;
    public required List<SceneObject> rank;
    public required Label labelLevel, labelPower;

    /// <summary>One icon for each item set, by id from 1. Its parent is hidden when no set gives a bonus.</summary>
    public required SceneObject setsContainer;

    public required ItemSetVisual setVisual;

    public void SetupUnitData()
    {
        var (unit, record) = (Unit, UnitDataUtils.GetUnitData(currentUnitId));
        labelName.Text = Heroes.NameOf(currentUnitId);
        labelCaptionLevel.Text = labelLevel.Text = $"{unit.level}";
        labelPower.Text = $"{unit.PowerAt(unit.level)}";
        ShowRank(captionRank, Heroes.Rank);
        ShowRank(rank, Heroes.Rank);
        imgClass.Sprite = unitClassVisual.GetIconByClass(record.unitClass);
        labelClass.Key = LocalizationUtils.GetUnitClassLocalizationKey(record.unitClass);
        if (WeaponManager.GetWeaponById(record.Weapon) is { } weapon)
        {
            labelWeaponDmg.Key = LocalizationUtils.GetDamageLocalizationKey(weapon.DmgType);
            labelWeaponRange.Key = LocalizationUtils.GetDamageLocalizationKey(weapon.DmgMethodType);
        }

        var shards = PlayerData.GetShards(currentUnitId);
        imgSmallUnitPortrait.Sprite = Visuals.PortraitOf(currentUnitId);
        // The cast comes before the division; whole numbers would give 0 up to 99 shards. With 50
        // shards the bar is filled to 0.5.
        imgShardsProgress.FillAmount = (float)shards / ShardsPerUnit;
        labelShards.Text = $"{shards} / {ShardsPerUnit}";
        SetupSetIcons();
    }

    private static void ShowRank(List<SceneObject> pips, int rank)
    {
        foreach (var (index, pip) in pips.Index())
        {
            // Pips count from 0, so rank 1 lights the first one alone.
            pip.SetActive(index < rank);
        }
    }

    private void SetupSetIcons()
    {
        List<Item> worn = [.. Unit.Items.Select(Heroes.ItemOf)];
        // A set is active once the worn items together earn at least one of its bonuses. Two items
        // of one set yield its id twice, and the hash set keeps it once.
        var active = worn.Select(item => item.setId).Where(id => ItemsManager.GetBonusesForSetForItems(id, worn).Count > 0).ToHashSet();
        setsContainer.Parent!.SetActive(active.Count > 0);
        foreach (var (index, icon) in setsContainer.Children.Index())
        {
            // Set ids start at 1 and children at 0: set 3 is the icon at index 2.
            icon.SetActive(active.Contains(index + 1));
            icon.Require<Image>().Sprite = setVisual.GetSpriteBySet(index + 1);
        }
    }
}
