/*
 * Switches a card between three views: each Init method goes through ShowOnly, which hides all of
 * them, turns on the one asked for and hands it back to be filled.
 */
namespace Varnholt;

/// <summary>A card that shows one reward, item or unit.</summary>
public sealed class SlotUI : Component
{
    public required SlotRewardUI RewardUI;
    public required SlotItemUI ItemUI;
    public required SlotUnitUI UnitUI;

    public void InitRewardData(Reward reward, bool isDaily = false, bool isReady = false, string dayCount = "") =>
        ShowOnly(RewardUI).InitData(reward, isDaily, isReady, dayCount);

    public void InitEquipData(Item item, int itemId) => ShowOnly(ItemUI).Init(item, itemId);

    public void InitUnitData(int unitDataId) => ShowOnly(UnitUI).Init(unitDataId);

    public void InitUnitData(AccountUnitData unit) => ShowOnly(UnitUI).Init(unit);

    /// <summary>
    /// Called on its own, it leaves none of the three views on.
    /// </summary>
    public void ResetSlotObjects()
    {
        RewardUI.Owner.SetActive(false);
        ItemUI.Owner.SetActive(false);
        UnitUI.Owner.SetActive(false);
    }

    private T ShowOnly<T>(T view)
        where T : Component
    {
        ResetSlotObjects();
        view.Owner.SetActive(true);
        return view;
    }
}
