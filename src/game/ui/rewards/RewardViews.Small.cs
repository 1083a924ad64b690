/*
 * Makes a compact slot by building the full one and then resizing its inner widgets, and a strip
 * that spawns such slots.
 */
namespace Varnholt;

public static partial class RewardViews
{
    public const float SmallWidth = 68;
    public const float SmallHeight = 60;

    /// <summary>A reward's card for a row of a table: its picture and amount, and no more.</summary>
    public static SlotUI SmallSlot()
    {
        var slot = Slot().Size(SmallWidth, SmallHeight);
        var view = slot.RewardUI;
        view.rewardCurrency.currencyIcon.Margin(6, 6, 6, 22);
        view.rewardCurrency.amount.Font(TypeSize.Small).Height(18).Margin(2, 3);
        view.rewardItemUI.imgItem.Margin(6);
        view.rewardItemUI.imgSetPlate.Hidden();
        view.rewardItemUI.objRank.SetActive(false);
        view.counteiner.imgContainer.Margin(6);
        // Made transparent rather than hidden, because ContainerUI.Init switches this plate on
        // again for each container that has a name.
        view.counteiner.backgroundName.Group().Alpha = 0;
        return slot;
    }

    public static RewardSetUI SmallStrip()
    {
        var strip = Row().Gap(6).Height(SmallHeight).Named("Rewards");
        return strip.Owner.Add(new RewardSetUI { container = strip.Owner, rewardPrefab = new(() => SmallSlot().Owner) });
    }
}
