/*
 * Builds the operations screen with its two questions, its reward window and the squad screen, and
 * describes the plate of a single operation. Build makes the fixed parts at once, while Plate and
 * Slot run whenever ScreenOperations spawns a plate from operationPlatePrefab. SlotCount,
 * SlotClasses and Question are shared with OperationSquadLayout, which keeps slots and questions
 * alike on both screens.
 */
namespace Varnholt;

public static class OperationsLayout
{
    /// <summary>
    /// Both the plates and the squad screen build this many slots. ScreenOperations.Fill marks
    /// those that an operation does not use: with a units count of 2, slots 0 and 1 are in use, and
    /// 2 and 3 show the lock. A count above this would find no slot.
    /// </summary>
    public const int SlotCount = 4;

    /// <summary>
    /// Read only in Build, as the text of the price on the refresh button.
    /// </summary>
    private const int RefreshPrice = 10;

    /// <summary>The class icons, with one for a slot that takes any class.</summary>
    internal static UnitClassVisual SlotClasses { get; } = new()
    {
        classTextures = [new(UnitClass.None, Icons.Heroes), .. Visuals.Classes.classTextures],
    };

    public static ScreenOperations Build(SceneObject parent, LobbyUI lobby)
    {
        var refresh = Kit.PlainButton("operations_refresh", Icons.Refresh).Height(52).Named("Refresh");
        // The price is put into the button's own line, beside its caption. The lookup relies on
        // Kit.PlainButton having a LineLayout among its children.
        var refreshCost = Kit.Price(Icons.Gold).In(refresh.Owner.GetInChildren<LineLayout>()!.Owner).Label;
        refreshCost.Text = $"{RefreshPrice}";

        // The notice for an empty list shares a layer with the list, so it needs no room of its
        // own. The component gets it as noOperations.
        var frame = Kit.Screen(
            parent, "OperationsScreen", "mode_operations",
            Column(
                Layers(
                    Kit.ScrollColumn().As(out var list),
                    Kit.Heading("operations_none").Tint(Palette.Muted).At(Anchor.Center).As(out var none)).Flex(),
                Row(
                    Kit.Text("operations_hint").Tint(Palette.Muted).Flex(),
                    Kit.Caption("operations_renewal"),
                    Kit.Number().Width(110).Named("Renewal").As(out var renewal),
                    refresh).Gap(16).Height(52).Pad(4, 0, 12, 0)));

        // A boost's currency comes from GetBoostPrice and can differ by operation, so its icon
        // starts empty. A refresh has a fixed gold icon.
        var boostWindow = Question(
            frame, "BoostConfirmation", "operations_boost_title", out var confirmBoost, out var cancelBoost,
            Kit.Paragraph("operations_boost_text").Centered(), PriceWell(null, out var boostPrice, leadKey: "operations_boost_price"));
        var refreshWindow = Question(
            frame, "RefreshConfirmation", "operations_refresh_title", out var confirmRefresh, out var cancelRefresh,
            Kit.Paragraph("operations_refresh_text").Centered(), PriceWell(Icons.Gold, out var refreshPrice));

        // The two screens refer to each other. The squad screen is built first because the
        // initializer below needs it; its own link is set by the assignment in the return
        // statement, which also yields the finished operations screen.
        var squad = OperationSquadLayout.Build(parent);
        return squad.screenOperations = frame.Add(new ScreenOperations
        {
            operationPlatePrefab = new(Plate),
            scrollContent = list.Content.Owner,
            lobbyUI = lobby,
            unitButtonPrefab = new(() => RewardViews.Inner(RewardViews.Slot())),
            refreshNow = refresh,
            refreshCost = refreshCost,
            refreshTimer = renewal,
            goldAmount = frame.Wallet.Gold,
            unitClass = SlotClasses,
            operationArtVisual = OperationArtVisual.Shipped,
            confirmPopUp = boostWindow,
            confirmCurrencyIcon = boostPrice.Icon,
            confirmCurrencyAmount = boostPrice.Label,
            confirmBoost = confirmBoost,
            cancelBoost = cancelBoost,
            refreshPopUp = refreshWindow,
            confirmCurrencyAmountRefresh = refreshPrice.Label,
            confirmRefresh = confirmRefresh,
            cancelRefresh = cancelRefresh,
            noOperations = none.Owner,
            currencyTypeSettings = Visuals.RewardIcons,
            squadSelectScreen = squad,
            rewardPopUp = RewardPopUpLayout.Build(parent, "OperationRewardPopUp"),
        });
    }

    /// <summary>
    /// Puts a row with cancel and confirm under the given body and lets the back key cancel. It
    /// connects neither button to an action: both go out to the caller, whose component receives
    /// them along with the returned window object.
    /// </summary>
    internal static SceneObject Question(
        ScreenFrame screen, string name, string titleKey, out ButtonAnimation confirm, out ButtonAnimation cancel, params Component[] body)
    {
        var answers = Row(
            Kit.Button("btn_cancel").Flex().OnBackKey().As(out cancel),
            Kit.PrimaryButton("operations_confirm").Flex().As(out confirm));
        return Kit.PopUp(screen.Owner, name, titleKey, width: 540, [.. body, answers]).Owner;
    }

    /// <summary>The price, after the words that ask for it when there are any, so that the question reads as one line.</summary>
    private static Panel PriceWell(Sprite? currency, out IconLabel price, string? leadKey = null)
    {
        var amount = Kit.Price(currency, TypeSize.Heading).As(out price);
        Component content = leadKey is null ? amount.Centered() : Row(Kit.Strong(leadKey).Named("PriceLead"), amount).Gap(14).Centered();
        return Kit.Well(content).Height(84);
    }

    // The timer and the bar start as those of a finished operation.
    private static OperationPlateView Plate()
    {
        // The order matters: Fill uses a slot's index to ask for the needed class and for the
        // hero.
        OperationUnitSlot[] slots = [.. Enumerable.Range(0, SlotCount).Select(_ => Slot())];
        // The three buttons lie in one place and start hidden. AddPlate calls just one of the
        // methods that set up a plate, and that method offers its own button, so they do not
        // compete for the space.
        var action = Column(
            Kit.Price(Icons.Timer).Centered().As(out var timer),
            Kit.Bar(Palette.Good, 8).As(out var progress),
            Layers(
                Kit.Button("operations_start", style: Styles.Selected).Named("Start").Hidden().As(out var start),
                Kit.PriceButton("operations_boost", null, out var price, Styles.Raised).Named("Boost").Hidden().As(out var boost),
                Kit.PrimaryButton("operations_collect").Named("Collect").Hidden().As(out var finish)).Height(Kit.ButtonHeight));
        timer.Icon.Tint(Palette.Accent);
        // SetDonePlate writes neither the timer nor the bar, so a finished plate keeps this text.
        // The methods for waiting and active plates write their own values over it.
        timer.Label.Named("Timer").Key = "operations_done";

        // Fades from clear to an alpha of 0.95, so that the name stays readable on a bright
        // picture.
        var nameBand = Kit.Fill(Color.White)
            .Styled(new PanelStyle(Palette.Space.WithAlpha(0), Palette.Space.WithAlpha(0.95f)) { Cut = Styles.Cut });
        // Art, power, reward and action have fixed widths, 340 + 84 + 184 + 176 = 784, and the
        // four gaps add 64. The team section takes the rest and needs 4 * 82 + 3 * 6 = 346 for its
        // slots, so more or wider slots need a wider plate.
        var plate = Kit.Panel(Row(
            Kit.Artwork().Width(340).As(out var art)
                .With(nameBand.Height(52).Dock(Anchor.Bottom),
                    Kit.Title().Font(TypeSize.Number).Outlined().At(Anchor.BottomLeft, 14, 8).As(out var name)),
            Section("campaign_power", Kit.Number().Font(TypeSize.Title).Height(94).As(out var power)).Width(84),
            Section("operation_team", Row(slots).Gap(6)).Flex(),
            Section("operations_reward", RewardViews.Strip(0.81f).As(out var rewards)).Width(184),
            action.Gap(8).Centered().Width(176)).Gap(16)).Pad(8, 8, 16, 8).Height(160);

        return plate.Owner.Add(new OperationPlateView
        {
            operationArt = art,
            enemyPower = power,
            categoryName = name,
            missionTimer = timer.Label,
            missionTimerProgressbar = progress.Fill,
            unitSlot = slots,
            buttonStart = start,
            buttonBoost = boost,
            buttonFinish = finish,
            rewardSet = rewards,
            boostPrice = price.Label.Named("BoostPrice"),
            boostCurrency = price.Icon,
        });
    }

    private static UiRect Section(string captionKey, Component content) => Column(Kit.Caption(captionKey), content).Gap(6).Centered();

    private static OperationUnitSlot Slot()
    {
        // Class icon, lock and portrait share one place. Fill switches the first two, and spawns
        // the hero's view into the third, which starts empty.
        var slot = Layers(
            Kit.Well(Kit.Glyph(null, 42).At(Anchor.Center).As(out var classIcon)),
            Kit.Icon(Icons.Lock, 22).Tint(Palette.Edge).At(Anchor.Center).As(out var unavailable),
            Layers().As(out var portrait));
        return slot.Size(82, 94).Owner.Add(new OperationUnitSlot
        {
            unitClass = classIcon,
            unavailable = unavailable.Owner,
            unitPortraitContainer = portrait.Owner,
        });
    }
}
