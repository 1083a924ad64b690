/*
 * Builds the screen on which the player picks heroes for an operation, and returns its component.
 * The slots, the brief and the action column are composed first, because the frame takes them as
 * its body; the confirmation is attached to the frame afterwards. OperationsLayout.Build calls
 * this and then links the two screens with each other.
 */
namespace Varnholt;

internal static class OperationSquadLayout
{
    private const float SlotWidth = 164;

    public static ScreenOperationsSquadSelect Build(SceneObject parent)
    {
        // Counts from 1, so the names run from Slot1 to Slot4.
        List<SquadSelectUnitSlotView> slots =
            [.. Enumerable.Range(1, OperationsLayout.SlotCount)
                .Select(number => SquadPickerLayout.Slot(SlotWidth, hasSign: false).Named($"Slot{number}"))];
        // ConvertAll keeps the order, so classNames[i] belongs to slots[i]. Each caption is a
        // child of its slot's class image and is therefore hidden together with it.
        var classNames =
            slots.ConvertAll(slot => Kit.Caption().Centered().Width(SlotWidth).At(Anchor.Center, 0, -48).In(slot.classImage.Owner));

        var brief = Kit.Panel(Column(
            Kit.Artwork().Flex().As(out var art),
            Row(
                Column(Kit.Caption("operation_power_needed"), Kit.Number().Font(TypeSize.Heading).As(out var needed)).Gap(0).Centered()
                    .Flex(),
                RewardViews.Strip(0.85f).As(out var rewards)).Pad(8, 0, 8, 6)).Gap(16)).Pad(10).Width(420);
        var sides = Row(SquadPickerLayout.Side("operation_team", Palette.Accent, out var power, [.. slots]), brief).Gap(24);

        var action = Column(
            Kit.Panel(Column(
                Kit.Price(Icons.Timer).As(out var duration),
                Kit.Paragraph("operation_hint").Font(TypeSize.Detail).Tint(Palette.Muted).As(out var hint)).Gap(6)).Pad(20, 16).Flex(),
            Kit.PrimaryButton("operation_begin", Icons.Operations).Height(76).Named("Begin").As(out var begin)).Gap(16).Width(420);
        duration.Icon.Tint(Palette.Accent);

        // The title starts empty; the component receives it as operationCategoryTop.
        var frame = Kit.Screen(
            parent, "OperationSquad", "", Kit.Sheet(SquadPickerLayout.Body(sides, action, out var freeHeroes, out var noneFree)));
        // Kept in a variable because it is used twice: as the body of the question and among the
        // labels given to the component.
        var warning = Kit.Paragraph("operation_send_text").Centered();
        var question =
            OperationsLayout.Question(frame, "StartConfirmation", "operation_send_title", out var confirm, out var cancel, warning);

        // ListEntry and Tile are passed as methods, so the screen can make as many entries as it
        // needs.
        return frame.Add(new ScreenOperationsSquadSelect
        {
            unitsContainer = freeHeroes,
            squadButtonPrefab = new(SquadPickerLayout.ListEntry),
            unitButtonPrefab = new(SquadPickerLayout.Tile),
            squadSlotViews = slots,
            classNames = classNames,
            squadPower = power.Named("SquadPower"),
            enemyPower = needed,
            operationCategoryTop = frame.Title,
            goldAmount = frame.Wallet.Gold,
            duration = duration.Label,
            operationArt = art,
            beginMissionButton = begin,
            attentionWindow = question,
            confirmStart = confirm,
            cancelStart = cancel,
            labels = [hint.Localized(), warning.Localized()],
            noCharactersAvailable = noneFree,
            unitClassVisual = OperationsLayout.SlotClasses,
            operationRewards = rewards,
        });
    }
}
