/*
 * Builds the pop-up for winning a mission several times at once: a picture, a counter with minus,
 * plus and maximum buttons, and a start button that carries the fuel price. The buttons only call
 * AutovictoryPopUpView, which holds the number of runs and updates the labels given to it here.
 */
namespace Varnholt;

internal static class AutovictoryPopUpLayout
{
    public static AutovictoryPopUpView Build(SceneObject parent, IRewardPopUp rewardPopUp)
    {
        var frame = Kit.PopUp(
            parent, "AutoVictory", "campaign_auto_victory", width: 560,
            Kit.Portrait().Width(null).Height(160).As(out var picture),
            Row(
                Kit.Caption("campaign_runs").Flex(),
                Kit.IconButton("Minus", Icons.Minus).As(out var minus),
                Kit.Heading().Centered().Width(64).Named("Runs").As(out var runs),
                Kit.IconButton("Plus", Icons.Plus).As(out var plus),
                Kit.Button("campaign_max").Height(48).MinSize(96).As(out var max)),
            Kit.PriceButton("campaign_begin", Icons.Fuel, out var price, Styles.Raised).Width(260).Named("BeginRuns").As(out var begin));
        // The view's won callback stays unset here; the view allows for that and skips it when
        // null.
        var view = frame.Add(new AutovictoryPopUpView
        {
            chapterIcon = picture,
            runsCounter = runs,
            energyNeeded = price.Label,
            buttonBegin = begin,
            rewardPopUp = rewardPopUp,
        });
        begin.OnClick(view.Begin);
        minus.OnClick(view.Minus);
        plus.OnClick(view.Plus);
        max.OnClick(view.Max);
        frame.AddCloseButton().OnClick(view.Close);
        return view;
    }
}
