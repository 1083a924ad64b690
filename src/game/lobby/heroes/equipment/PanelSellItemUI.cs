/*
 * Shows what the marked items would bring, and hides the count and button while none is marked.
 * The inventory uses the same GetDisassembleCost for its question and its payout, so the amounts
 * agree.
 */
namespace Varnholt;

/// <summary>The bar that adds up the items marked for sale.</summary>
public class PanelSellItemUI : Component
{
    public required SceneObject countContainer;
    public required Label labelCount;
    public required ButtonAnimation btSell;

    public static int GetDisassembleCost(List<int> markedItems) => markedItems.Sum(id => Heroes.ItemOf(id).GetResourcesForDisassemble());

    public void SetInfo(List<int> markedItems)
    {
        countContainer.SetActive(markedItems.Count > 0);
        btSell.Owner.SetActive(markedItems.Count > 0);
        labelCount.Text = $"{GetDisassembleCost(markedItems)}";
    }
}
