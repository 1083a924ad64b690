/*
 * Builds the prize track screen: an introduction beside a page of ten cells under three page
 * markers. Build makes the cells and markers first, places them in the frame, then hands the same
 * objects to DailyRewardsScreen, which redraws them whenever the page changes. No prize data is
 * read here.
 */
namespace Varnholt;

public static class PrizeTrackLayout
{
    /// <summary>
    /// Sets the length of rewardsBlock. DailyRewardsScreen logs an error when a page of the table
    /// holds a different number of prizes.
    /// </summary>
    public const int PageSize = 10;

    private const float CellScale = 1.35f;

    /// <summary>
    /// Static, so the picture is made once and shared by later builds.
    /// </summary>
    private static readonly Sprite Quartermaster = new Diorama(Diorama.Drift, DriftRooms.Hold, [13]).Picture(340, 460, viewHeight: 3.9f);

    public static DailyRewardsScreen Build(SceneObject parent)
    {
        // Array order is prize order: indexes 0 to 4 fill the upper row and 5 to 9 the lower.
        DailyRewardView[] cells =
            [.. Enumerable.Range(1, PageSize).Select(number => RewardViews.DailyCell(CellScale).Named($"Prize{number}"))];
        var intro = Kit.Panel(Column(
            Kit.Artwork(Quartermaster).Flex(),
            Column(Kit.Title("track_heading").Font(TypeSize.Number), Kit.Paragraph("track_text").Tint(Palette.Muted)).Gap(6)
                .Pad(12, 4, 12, 12)));
        var page = Kit.Panel(Column(
            Row(PageMarker("track_page_1", out var first), PageMarker("track_page_2", out var second),
                PageMarker("track_page_3", out var third)),
            Column(Row(cells[..(PageSize / 2)]).Gap(24).Centered(), Row(cells[(PageSize / 2)..]).Gap(24).Centered()).Gap(64).Centered()
                .Flex()));

        var frame =
            Kit.Screen(parent, "PrizeTrackScreen", "track_title", Kit.Sheet(Row(intro.Pad(8).Width(350), page.Pad(28).Flex()).Gap(20)));
        // The markers must go in page order, since SetRewards lights selected1 for group 1.
        return frame.Add(new DailyRewardsScreen
        {
            rewardsBlock = cells,
            popUpAnimated = RewardPopUpLayout.Build(parent, "TrackRewardPopUp"),
            selected1 = first,
            selected2 = second,
            selected3 = third,
            blockSelected = "kit/step_on",
            blockNonSelected = "kit/step_off",
        });
    }

    // A caption over a thin bar reads as where the track stands, where a bold word over a bar would read as a tab to press.
    private static UiRect PageMarker(string key, out Image marker) =>
        Column(Kit.Caption(key).Centered(), Kit.Picture(null, ImageFit.Stretch).Height(6).As(out marker)).Gap(8).Flex();
}
