namespace Varnholt;

public interface ICurrencyCondition
{
    int currencyAdded { get; set; }

    /// <summary>Falls below 0 as the player spends.</summary>
    int currencySpended { get; set; }
    int changeDelta { get; set; }
    int startCurrency { get; set; }
    PlayerData.Currency currencyToCheck { get; set; }
}
