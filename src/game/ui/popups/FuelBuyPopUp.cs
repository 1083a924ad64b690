/*
 * Fills the offer with the price and amount from the parameter table, and with translated texts,
 * when the screen is activated. FuelSale reads fuel_cost and fuel_amount from here at the
 * purchase, so the numbers shown are also the ones charged and given.
 */
namespace Varnholt;

/// <summary>Shows the offer of fuel for gold. <see cref="FuelSale"/> opens it and carries out the purchase.</summary>
public sealed class FuelBuyPopUp : SwitchableScreen
{
    private const string TABLE_PARAMS = "Data\\game_parameters";
    private const string TABLE_NAME = "name";
    private const string TABLE_VALUE = "value";

    public required Label header;
    public required Label energyAmount;
    public required Label mainText;
    public required ButtonAnimation cancelButton;
    public required ButtonAnimation buyButton;
    public required TextResizeComponent textResizer;
    public required string main_text_key;
    public required string header_key;
    public required string cancel;
    public required string table_fuel_cost;
    public required string table_fuel_amount;
    public required Color energyAmountColorAvailable;
    public required Color energyAmountColorBlocked;
    public int fuel_cost;
    public int fuel_amount;

    private string[] _keys = [];

    public override void OnActivated()
    {
        base.OnActivated();
        _keys = TablesManager.GetKeys(TABLE_PARAMS);
        fuel_cost = ReadParameter(table_fuel_cost) ?? fuel_cost;
        fuel_amount = ReadParameter(table_fuel_amount) ?? fuel_amount;

        // The price must be read before this comparison. Gold equal to the cost counts as enough,
        // as it does in FuelSale: 100 gold for a price of 100 gets the available colour.
        buyButton.buttonText.Color = PlayerData.GetGold() < fuel_cost ? energyAmountColorBlocked : energyAmountColorAvailable;
        header.Text = Translations.Get(header_key);
        energyAmount.Text = $"{fuel_amount}";
        // The resizer fits the amount label, so it has to run after the new text is set.
        textResizer.ResizeContainer();
        cancelButton.SetName(Translations.Get(cancel));
        buyButton.SetName($"{fuel_cost}");
        mainText.Text = Translations.Get(main_text_key);
    }

    /// <summary>
    /// Scans the rows for one whose name column matches. If two rows share the name, the last one
    /// wins; if none does, null lets the caller keep the value its field already has.
    /// </summary>
    private int? ReadParameter(string name) =>
        _keys.LastOrDefault(key => TablesManager.GetString(TABLE_PARAMS, key, TABLE_NAME) == name) is { } row
            ? TablesManager.GetInt(TABLE_PARAMS, row, TABLE_VALUE)
            : null;
}
