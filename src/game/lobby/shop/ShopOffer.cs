namespace Varnholt;

/// <summary>One row of the shop table, with its rewards rolled.</summary>
public sealed class ShopOffer
{
    public const string TABLE_SHOP = @"Data\shop_items_data_test.csv";
    public const string CATEGORY = "category";
    public const string RESOURCE_TYPE = "resource_type";
    public const string COL_PRICE = "price";
    public const string IMAGE_ID = "image_id";
    public const string REWARD = "reward";
    public const string COOLDOWN = "cooldown";
    public const string CHALLENGE_FROM = "challenge_from";
    public const string CHALLENGE_TO = "challenge_to";
    public const string RARITY = "rarity";

    private static readonly Dictionary<string, ResourceNeeded> ResourceWords =
        Enum.GetValues<ResourceNeeded>().ToDictionary(WordOf);

    private ShopOffer(string id, ResourceNeeded resource)
    {
        Id = id;
        Resource = resource;
        Rewards = RewardsManager.Create(TablesManager.GetString(TABLE_SHOP, id, REWARD));
    }

    public string Id { get; }

    public ResourceNeeded Resource { get; }

    /// <summary>What the tile shows and a purchase grants.</summary>
    public List<Reward> Rewards { get; }

    public string Category => TablesManager.GetString(TABLE_SHOP, Id, CATEGORY);

    public string Rarity => TablesManager.GetString(TABLE_SHOP, Id, RARITY);

    public int ImageId => Number(IMAGE_ID);

    public int Cost => Resource == ResourceNeeded.Adv ? 0 : Number(COL_PRICE);

    /// <summary>Seconds between purchases; 0 or less for none.</summary>
    public int Cooldown => Number(COOLDOWN);

    public string Name => ScreenShopUI.GetItemName(Id);

    public string CurrencyName => Translations.Get(WordOf(Resource));

    public bool IsAffordable => Resource == ResourceNeeded.Adv || Cost <= Wallet.Get();

    public bool IsOnSale => (Number(CHALLENGE_FROM) == 0 || ChallengeManager.HasChallenge(Number(CHALLENGE_FROM)))
        && (Number(CHALLENGE_TO) == 0 || !ChallengeManager.HasChallenge(Number(CHALLENGE_TO)))
        && IsDeliverable;

    /// <summary>Whether a purchase would give something: a row or a container that cannot be rolled must not be paid for.</summary>
    private bool IsDeliverable => Rewards.Count > 0 && !Rewards.Exists(IsOwnedHero)
        && Rewards.TrueForAll(reward => reward.type != Reward.Type.container || RewardRow.CanRoll(reward.text2 ?? ""));

    private (Reward.Type Currency, Func<int> Get, Action<int> Set) Wallet => Resource switch
    {
        ResourceNeeded.Gold => (Reward.Type.gold, PlayerData.GetGold, PlayerData.SetGold),
        ResourceNeeded.Credits => (Reward.Type.credits, PlayerData.GetCredits, PlayerData.SetCredits),
        ResourceNeeded.Details => (Reward.Type.details, PlayerData.GetDetails, PlayerData.SetDetails),
        _ => throw new InvalidOperationException($"Offer {Id} has no currency."),
    };

    /// <summary>Rolls the offers of a tab, in table order. Rows that cost something unknown are left out.</summary>
    public static List<ShopOffer> OfCategory(string category) =>
    [
        .. from id in TablesManager.GetKeys(TABLE_SHOP)
           let word = TablesManager.GetString(TABLE_SHOP, id, RESOURCE_TYPE)
           where TablesManager.GetString(TABLE_SHOP, id, CATEGORY) == category && ResourceWords.ContainsKey(word)
           select new ShopOffer(id, ResourceWords[word]),
    ];

    /// <summary>Whether the shop holds the row of this id for sale now, resting after a purchase or not.</summary>
    public static bool IsSold(string id) =>
        TablesManager.GetKeys(TABLE_SHOP).Contains(id)
        && ResourceWords.TryGetValue(TablesManager.GetString(TABLE_SHOP, id, RESOURCE_TYPE), out var resource)
        && new ShopOffer(id, resource).IsOnSale;

    /// <summary>Pays and grants in one step, so that closing the game cannot come between the two.</summary>
    public void Buy()
    {
        if (!IsDeliverable)
        {
            Log.Warning($"Offer {Id} would give nothing and was not sold");
            return;
        }

        if (Resource != ResourceNeeded.Adv)
        {
            Wallet.Set(Wallet.Get() - Cost);
            DailyRewardsManager.OnSpendInShop(Wallet.Currency, Cost);
        }

        RewardsManager.TakeRewards(Rewards);
    }

    // Granting a hero twice gives nothing, so such an offer would charge for what it does not deliver.
    private static bool IsOwnedHero(Reward reward) =>
        reward.type == Reward.Type.unit && PlayerData.GetAccountUnitsList().GetUnitById(reward.extra) is { IsOwned: true };

    private static string WordOf(ResourceNeeded resource) => resource.ToString().ToLowerInvariant();

    private int Number(string column) => TablesManager.GetInt(TABLE_SHOP, Id, column);
}
