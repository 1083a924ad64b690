/*
 * Fills in its icon, tint and time left when it starts, and passes a tap on to the offers screen
 * with the offer's id.
 */
namespace Varnholt;

/// <summary>A current offer's button on the main screen.</summary>
public sealed class OfferButtonUI : OfferView
{
    public required Image img;
    public required Image imgTimer;
    public required Image imgBack;
    public required Color colorStd;
    public required Color colorUnit;
    public OffersUI? offersUI;

    public void OnClick() => offersUI?.OnOfferButtonClick(offerId);

    protected override void OnStart()
    {
        img.Sprite = offersVisual.GetSprite(OfferManager.GetArtIconName(offerId));
        // One roll of the reward decides the tint shared by background, timer image and text.
        imgBack.Color = imgTimer.Color = timer.Color = HasHero(OfferManager.GetReward(offerId)) ? colorUnit : colorStd;
        ShowTimeLeft();
    }
}
