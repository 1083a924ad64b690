/*
 * Builds the pop-up that explains the three stars. The first two conditions have fixed keys, while
 * the third label goes to InfoMessageView, whose Open sets its key each time. Close button and
 * backdrop both end in the view's Close.
 */
namespace Varnholt;

internal static class InfoMessageLayout
{
    public static InfoMessageView Build(SceneObject parent)
    {
        var frame = Kit.PopUp(
            parent, "CampaignInfo", "campaign_info_title", width: 640,
            Kit.Well(Column(
                Star(Kit.Text("campaign_star1")),
                Star(Kit.Text("campaign_star2")),
                Star(Kit.Text().As(out var third)))).Pad(20),
            Kit.Paragraph("campaign_info_text").Tint(Palette.Muted));

        var view = frame.Add(new InfoMessageView { threeStarCondition = third });
        frame.AddCloseButton().OnClick(view.Close);
        frame.Backdrop.Owner.Add(new Button()).OnClick(view.Close);
        return view;
    }

    private static UiRect Star(Label condition) => Row(Kit.Icon(Icons.Star).Tint(Palette.Gold), condition.Flex());
}
