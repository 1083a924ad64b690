/*
 * Shows one shop offer and runs its countdown. Init copies the offer into the widgets and sets the
 * price flags and the cooldown, from which ShowState then decides what is visible. After that
 * OnUpdate lowers the cooldown each frame, redraws when the shown second changes and reports the
 * end through cooldownFinishedCallback. The tile neither buys nor stores anything itself.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>One tile of the shop: an offer, its price, and the countdown after a purchase.</summary>
public class ShopItemView : Component
{
    public required TextResizer rewardAmount;
    public required Image rewardIcon;
    public required Image itemImage;
    public required Image itemRarity;
    public required SceneObject markerObject;
    public required TextResizer costAmount;
    public required Label itemName;
    public required Image costCurrencyIcon;
    public required SceneObject itemLocker;
    public required Label timer;
    public required Label blockMessage;
    public required ButtonAnimation costButton;
    public required ButtonAnimation free;
    public required SceneObject timerObject;

    public string itemId = "";
    public bool isFree;
    public bool isLocked;

    /// <summary>Seconds until the offer can be bought again.</summary>
    public float cooldown;

    public Action<string>? cooldownFinishedCallback;

    public bool isOnCooldown => cooldown > 0;

    /// <summary>The button in use.</summary>
    public ButtonAnimation itemShopButton => isFree ? free : costButton;

    /// <summary>Minutes and seconds, with the hours in front from one hour up.</summary>
    public static string TimeConverter(float seconds)
    {
        // Total hours are used, so days run on into hours: 65 gives "01:05", 3725 gives "1:02:05"
        // and 90000 gives "25:00:00".
        var span = TimeSpan.FromSeconds(Rounding.ToEven(seconds));
        var minutes = span.ToString(@"mm\:ss", CultureInfo.InvariantCulture);
        return span.TotalHours >= 1 ? $"{(int)span.TotalHours}:{minutes}" : minutes;
    }

    public void Init(ShopOffer offer, ShopImagesData images, int secondsLeft)
    {
        itemId = offer.Id;
        Owner.Name = offer.Id;
        // The image id must be a valid index into the list; any other throws here, unlike the
        // lookups by name.
        itemImage.Sprite = images.itemsImages[offer.ImageId];
        itemRarity.Sprite = images.GetRarity(offer.Rarity);
        cooldown = secondsLeft;
        ShowReward(offer, images);
        ShowPrice(offer, images);
        // Must come last, as it reads the cooldown and the isFree and isLocked flags set by
        // ShowPrice.
        ShowState();
    }

    protected override void OnUpdate()
    {
        if (!isOnCooldown)
        {
            return;
        }

        // Compared after the subtraction, so that the widgets are touched about once a second and
        // not every frame.
        var shownSeconds = Rounding.ToEven(cooldown);
        cooldown -= FrameTime.Delta;
        if (!isOnCooldown)
        {
            // The tile is unlocked before the callback runs. The cooldown is now 0 or less, so the
            // guard above keeps the callback from firing again until a new cooldown is set.
            ShowState();
            cooldownFinishedCallback?.Invoke(itemId);
        }
        else if (Rounding.ToEven(cooldown) != shownSeconds)
        {
            ShowState();
        }
    }

    private void ShowReward(ShopOffer offer, ShopImagesData images)
    {
        // Bundles, and things that are not counted, go by the offer's name.
        var reward = offer.Rewards is [var only] ? only : null;
        // A bundle or an empty reward list leaves reward null, which counts as named.
        var isNamed = reward?.type is null or Reward.Type.container or Reward.Type.unit or Reward.Type.item;
        itemName.Text = offer.Name;
        itemName.Owner.SetActive(isNamed);
        rewardAmount.Owner.SetActive(!isNamed);
        rewardAmount.SetText((offer.Category == "characters" ? reward?.textPossiblecount : null) ?? $"{reward?.count}");
        rewardIcon.Sprite = images.GetRewardIcon(offer.Category);
    }

    private void ShowPrice(ShopOffer offer, ShopImagesData images)
    {
        // An offer paid by watching an ad has a cost of 0, so it uses the free button too.
        isFree = offer.Cost <= 0;
        isLocked = !offer.IsAffordable;
        free.Owner.SetActive(isFree);
        costButton.Owner.SetActive(!isFree);
        costAmount.SetText($"{offer.Cost}");
        costCurrencyIcon.Sprite = images.GetCurrencyIcon(offer.Resource);
        blockMessage.Text = isLocked ? LocalizationUtils.Format("shop_not_enough", offer.CurrencyName) : "";
    }

    private void ShowState()
    {
        itemLocker.SetActive(isLocked || isOnCooldown);
        blockMessage.Owner.SetActive(!isOnCooldown);
        timerObject.SetActive(isOnCooldown);
        markerObject.SetActive(isFree && !isOnCooldown);
        timer.Text = TimeConverter(MathF.Max(cooldown, 0));
    }
}
