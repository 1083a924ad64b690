/*
 * Builds the controls of the prize event screen and hands them to a new DistributionsScreen. The
 * tree is written as nested calls, and As(out ...) catches the controls that the screen later
 * fills. Texts, pictures and click handlers are left to the screen, which sets them when it is
 * activated.
 */
namespace Varnholt;

public static class PrizeEventLayout
{
    /// <summary>
    /// The number of cells, and so the largest number of slots that the screen can show.
    /// DistributionsScreen writes its own 7 in the day text, so change both together.
    /// </summary>
    public const int Days = 7;

    public static DistributionsScreen Build(SceneObject parent)
    {
        // Three lines, because the screen pairs them by position with Label0, Label1 and Label2.
        List<DistParameterView> lines = [FeatureLine(), FeatureLine(), FeatureLine()];
        List<DistRewardView> cells = [.. Enumerable.Range(1, Days).Select(day => Cell().Named($"Day{day}"))];

        var picture = Kit.Artwork().Size(DistributionsVisual.MainWidth, DistributionsVisual.MainHeight).With(
            Kit.Panel(Kit.Title().Font(TypeSize.Number).Tint(Palette.Gold).As(out var day)).Pad(18, 8).At(Anchor.TopLeft, 14, 14));
        var about = Kit.Panel(Column(
            Kit.Heading().As(out var name),
            Kit.Paragraph().Tint(Palette.Muted).Flex().As(out var description),
            Column([.. lines]).Gap(6)).Gap(6)).Pad(24, 18, 24, 20).Flex();

        var frame = Kit.Screen(
            parent, "PrizeEventScreen", "event_title",
            Kit.Sheet(Column(Row(picture, about).Gap(16), Kit.Panel(Row([.. cells]).Gap(40).Centered()).Flex()).Gap(16)));
        return frame.Add(new DistributionsScreen
        {
            distributionName = name,
            distributionDescription = description,
            distributionDayCount = day,
            distributionMain = picture,
            distributionParameters = lines,
            distributionRewards = cells,
            distVisual = DistributionsVisual.Shipped,
            RewardPopUp = RewardPopUpLayout.Build(parent, "PrizeEventRewardPopUp"),
        });
    }

    private static DistParameterView FeatureLine()
    {
        // The picture and the portrait share one 56 unit square, as the screen switches on one or
        // the other. The badge in the portrait's corner shows the hero's class.
        var line = Kit.Well(Row(
            Layers(
                Kit.Picture().As(out var picture),
                Kit.Portrait(56).With(Kit.Glyph(null, 18).At(Anchor.BottomRight, 2, 2).As(out var badge)).As(out var portrait)).Size(56),
            Kit.Strong().Flex().As(out var text)).Gap(16)).Pad(10, 5);
        return line.Owner.Add(new DistParameterView
        {
            parameterImage = picture,
            charObject = portrait.Owner,
            charImage = portrait,
            classImage = badge,
            parameterDescription = text,
        });
    }

    private static DistRewardView Cell()
    {
        // The taken mark and the claim button lie over the slot. The screen hides both on a reset
        // and then shows what fits the slot's state.
        var cell = Layers(
            RewardViews.Slot().Width(null).Height(null).As(out var slot),
            RewardViews.TakenMark(1.2f).As(out var taken),
            RewardViews.ClaimButton(out var button).As(out var ready));
        return cell.Size(128, 142).Owner.Add(new DistRewardView
        {
            slotUI = slot,
            readyLabel = ready.Owner,
            collectedObject = taken.Owner,
            collectButton = button,
        });
    }
}
