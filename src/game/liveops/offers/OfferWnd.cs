/*
 * Init fills the window from OfferManager for one offer id and shows it; OnCloseClick hides it and
 * then runs the callback that Init stored. The same window serves offer after offer, so a new Init
 * replaces the id, the texts and the callback. The inherited OnUpdate keeps the countdown running.
 */
namespace Varnholt;

/// <summary>Announces an offer. It sells nothing: the shop does.</summary>
public sealed class OfferWnd : OfferView
{
    public required Label offerName;
    public required Label descr1;
    public required Label descr2;
    public required Label discount;
    public required Image imgBack;
    public required Image imgArt;
    public required Image imgArtHero;
    public required RewardSetUI rewardSet;

    private Action? closeCallback;

    public void Init(string id, Action? onClose)
    {
        (offerId, closeCallback) = (id, onClose);
        offerName.Text = OfferManager.GetLocalizedName(id);
        descr1.Text = OfferManager.GetLocalizedDescr1(id);
        descr2.Text = OfferManager.GetLocalizedDescr2(id);
        discount.Text = $"-{OfferManager.GetDiscount(id)}%";
        // Needs offerId, set above. Without this call the old countdown would stand until the next
        // tick of OnUpdate.
        ShowTimeLeft();
        imgBack.Sprite = offersVisual.GetSprite(OfferManager.GetArtBackName(id));

        var rewards = OfferManager.GetReward(id);
        rewardSet.InitSlotData(rewards);
        // Both images take the same sprite; the rewards decide below which one is visible.
        imgArt.Sprite = imgArtHero.Sprite = offersVisual.GetSprite(OfferManager.GetArtName(id));
        imgArt.Owner.SetActive(!HasHero(rewards));
        imgArtHero.Owner.SetActive(HasHero(rewards));
        Owner.SetActive(true);
    }

    public void OnCloseClick()
    {
        // Hidden before the callback runs, because the callback may call Init on this same window
        // for the next offer, and hiding it afterwards would close that one.
        Owner.SetActive(false);
        closeCallback?.Invoke();
    }
}
