/*
 * Checks that each shop row becomes an offer with rewards, a picture, a rarity and a name, and
 * that each container's picture is of a kind meant for its pop-up.
 */
namespace Varnholt.Tests;

public class ShopContentTests
{
    [Fact]
    public void EveryOfferHasATabARewardAPictureAndAName() => ContentCheck.Run(content =>
    {
        var images = ShopImagesData.Shipped;
        var offers = ScreenShopUI.Categories.SelectMany(ShopOffer.OfCategory).ToDictionary(offer => offer.Id);
        foreach (var row in content.Rows("shop_items_data_test"))
        {
            // The offers come from the screen's own categories, so a row with an unknown tab is
            // absent there, and null is not above 0.
            row.Require(offers.GetValueOrDefault(row.Key)?.Rewards.Count > 0, "has an unknown tab or currency, or gives nothing");
            // A price of 0 is accepted only with a cooldown.
            row.Require(row.Int("price") > 0 || row.Int("cooldown") > 0, "is free without limit");
            row.Require(images.itemsImages.ElementAtOrDefault(row.Int("image_id")) is not null, "has no picture");
            row.Require(images.GetRarity(row["rarity"]) is not null, "has an unknown rarity");
            row.Challenge("challenge_from");
            row.Challenge("challenge_to");
            row.Translated("product_" + row.Key);
        }

        foreach (var name in images.itemsImages.Select(picture => picture!.Name).Where(name => name.Length > 0))
        {
            content.Require(Sprite.HasFile(name), $"Sprites/{name}: does not exist");
        }
    });

    [Fact]
    public void EveryContainerHasAPictureForItsPopUp() => ContentCheck.Run(content =>
    {
        foreach (var row in content.Rows("container"))
        {
            // Part of the name is enough: big_box_2 would pass.
            row.Require(new[] { "capsule", "box", "chest" }.Any(row["image_name"].Contains), "is no capsule, box or chest");
        }
    });
}
