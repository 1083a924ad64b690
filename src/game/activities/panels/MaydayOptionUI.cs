namespace Varnholt;

/// <summary>One paid answer of a mayday.</summary>
public sealed class MaydayOptionUI : Component
{
    /// <summary>The kinds that a price can be in, in the order of their icons. Any other costs nothing.</summary>
    public static readonly Reward.Type[] Currencies = [Reward.Type.credits, Reward.Type.details, Reward.Type.gold, Reward.Type.fuel];

    private const float StripWidth = 1000;

    public required Label _option;
    public required RewardSetUI _reward;
    public required Label _price;
    public required SceneObject[] _typeResource;
    public required Button _button;
    public required FuelBuyPopUp FuelBuyPopUp;
    public required ScreenShopUI shop_space;
    public required Color energyAmountColorAvailable;
    public required Color energyAmountColorBlocked;

    private Encounter _encounter = null!;
    private Reward.Type _type;
    private int _number;
    private int _priceCount;
    private List<Reward> _rewardTake = [];
    private Action<List<Reward>, int, bool> _whenPaid = null!;

    private bool IsAffordable => _priceCount <= _type switch
    {
        Reward.Type.credits => PlayerData.GetCredits(),
        Reward.Type.details => PlayerData.GetDetails(),
        Reward.Type.gold => PlayerData.GetGold(),
        Reward.Type.fuel => FuelManager.GetFuel(),
        _ => int.MaxValue,
    };

    /// <param name="whenPaid">Given the rewards, the answer's number and whether it hit the jackpot.</param>
    public void Init(Encounter encounter, int techId, int number, Action<List<Reward>, int, bool> whenPaid)
    {
        (_encounter, _number, _whenPaid) = (encounter, number, whenPaid);
        (_priceCount, _type) = encounter.PriceOf(number);
        _rewardTake = EncounterDataManager.GetRewardMayday(encounter, techId, number);

        _option.Text = EncounterDataManager.GetEncounterOption(encounter.name, number);
        _price.Text = $"{_priceCount}";
        MaydayPanelUI.FillStrip(_reward, _rewardTake, StripWidth);
        foreach (var (index, icon) in _typeResource.Index())
        {
            icon.SetActive(index == Math.Max(0, Array.IndexOf(Currencies, _type)));
        }

        // An answer that is blocked now stays so until the panel is opened again.
        _price.Color = IsAffordable ? energyAmountColorAvailable : energyAmountColorBlocked;
        _button.Clicked.Set(IsAffordable ? TakeRewards : NoResource);
    }

    public void TakeRewards()
    {
        // Fuel bought through the other answer may have used up the gold since the panel opened.
        if (!IsAffordable)
        {
            _price.Color = energyAmountColorBlocked;
            NoResource();
            return;
        }

        Pay();
        var jackpot = Chance.Rules.Range(1, 101) <= _encounter.JackpotOf(_number);
        _whenPaid(jackpot ? [.. _rewardTake, .. _rewardTake.Select(reward => reward.Clone())] : _rewardTake, _number, jackpot);
    }

    /// <summary>Offers fuel, whichever currency is short.</summary>
    public void NoResource() => FuelSale.Offer(FuelBuyPopUp, () => FuelSale.OpenGalaxyShop(shop_space), null);

    private void Pay()
    {
        switch (_type)
        {
            case Reward.Type.credits:
                PlayerData.SetCredits(PlayerData.GetCredits() - _priceCount);
                break;
            case Reward.Type.details:
                PlayerData.SetDetails(PlayerData.GetDetails() - _priceCount);
                break;
            case Reward.Type.gold:
                PlayerData.SetGold(PlayerData.GetGold() - _priceCount);
                break;
            case Reward.Type.fuel:
                FuelManager.SubFuel(_priceCount);
                break;
        }

        ModePlanetSystem.Current.GetPlanetarySystemUI().SetFuelUI();
    }
}
