/*
 * Builds the fuel offer's widgets and hands them to a FuelBuyPopUp on the same frame. The nested
 * calls pass out the amount, explanation and buttons through As, and the component receives them
 * as its required members. The title and texts start empty, because OnActivated writes them.
 */
namespace Varnholt;

public static class FuelBuyPopUpLayout
{
    /// <summary>One pop-up can serve all the screens of a scene.</summary>
    public static FuelBuyPopUp Build(SceneObject? parent)
    {
        var frame = Kit.PopUp(
            parent, "FuelBuyPopUp", "", width: 520,
            Kit.Well(
                Kit.Glow(Palette.Good.WithAlpha(0.3f)),
                Row(Kit.Icon(Icons.Fuel, 84), Kit.Number().Font(TypeSize.Huge).As(out var amount)).Centered()).Height(132),
            Kit.Paragraph().Centered().As(out var explanation),
            Row(
                Kit.Button().Named("Cancel").Flex().OnBackKey().As(out var cancel),
                Kit.PrimaryButton(icon: Icons.Gold).Named("Buy").Flex().As(out var buy)));

        // The key strings are looked up on activation: the text, title and cancel entries as
        // translations, and the two table entries in the name column of the parameter table. They
        // must match those sources exactly.
        return frame.Add(new FuelBuyPopUp
        {
            header = frame.Title,
            energyAmount = amount,
            mainText = explanation,
            cancelButton = cancel,
            buyButton = buy,
            textResizer = amount.Owner.Add(TextResizeComponent.Fitting(amount)),
            main_text_key = "fuel_buy_text",
            header_key = "fuel_buy_title",
            cancel = "btn_cancel",
            table_fuel_cost = "fuel_cost",
            table_fuel_amount = "fuel_amount",
            energyAmountColorAvailable = Palette.Ink,
            energyAmountColorBlocked = Palette.DangerInk,
        });
    }
}
