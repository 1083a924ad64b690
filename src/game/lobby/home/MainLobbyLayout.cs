/*
 * Builds the lobby's home screen and connects it to LobbyUI and MainLobbyScreen. Build creates the
 * buttons, places them on one HUD canvas, then adds a MainLobbyScreen that receives the controls
 * it has to update. The galaxy and fuel clicks are bound last, because their handlers belong to
 * that screen. TopBar also hands the wallet's labels to LobbyUI, so the lobby and the screen share
 * one fuel label.
 */
using Mark = Varnholt.ButtonMarkersManager.Type;

namespace Varnholt;

internal static class MainLobbyLayout
{
    /// <summary>The column of the entries that open the lobby's screens.</summary>
    public const string Menu = "LobbyMenu";

    private const float SideMargin = 16;
    private const float MenuTop = Kit.TopBarHeight + 24;

    /// <summary>
    /// Each entry of squadPlaces can hold one hero model. MainLobbyScreen keeps its models in an
    /// array of five, so pass no more than five places.
    /// </summary>
    public static MainLobbyScreen Build(SceneObject parent, LobbyUI lobby, SceneObject[] squadPlaces, FuelBuyPopUp fuelPopUp)
    {
        // The names cross here: lobby_daily_tasks calls OpenEachDailyTasks, while lobby_prizes
        // calls OpenDailyTasks. Both entries are captured because the screen shows the first only
        // while DailyRewardsManager is active and the second only while LongDailyRewardsManager
        // is.
        var menu = Column(
            Entry("lobby_heroes", Icons.Heroes, lobby.OpenCharacter).Marked(Mark.Heroes),
            Entry("lobby_shop", Icons.Shop, lobby.OpenStoreLobby).Marked(Mark.Shop),
            Entry("lobby_story", Icons.Story, lobby.OpenStoryTasks).Marked(Mark.Story),
            Entry("lobby_progress", Icons.Chart, lobby.OpenProgressMissions).Marked(Mark.Progress),
            Entry("lobby_tasks", Icons.Quest, lobby.OpenTasks),
            Entry("lobby_daily_tasks", Icons.Daily, lobby.OpenEachDailyTasks).Marked(Mark.Daily).As(out var daily),
            Entry("lobby_prizes", Icons.Prizes, lobby.OpenDailyTasks).Marked(Mark.Day30).As(out var prizes));

        var galaxy = Kit.Button("lobby_galaxy", Icons.Galaxy, Styles.Panel).Height(68);
        var battle = Kit.PrimaryButton("lobby_battle", Icons.Battle).Height(92).OnClick(lobby.OpenSelectMode).Marked(Mark.Battle);
        galaxy.buttonText.Font(TypeSize.Number, FontWeight.Black).UpperCase = true;
        battle.buttonText.Font(TypeSize.Title).UpperCase = true;

        // The PrizeEvents column starts empty, and the screen refills it. The offers leave 260 + 2
        // * 16 = 292 for the right-hand columns and a margin on both sides of them.
        var canvas = Kit.Layer(
            parent, "MainLobbyScreen", UiLayers.Hud,
            TopBar(lobby, out var wallet),
            menu.At(Anchor.TopLeft, SideMargin, MenuTop).Named(Menu),
            Column().Width(260).At(Anchor.TopRight, SideMargin, MenuTop).Named("PrizeEvents").As(out var events),
            Column(galaxy, battle).Width(260).At(Anchor.BottomRight, SideMargin, SideMargin),
            OffersLayout.Build().Margin(0, 0, 260 + 2 * SideMargin, SideMargin).As(out var offers),
            Kit.Caption().At(Anchor.BottomLeft, SideMargin, 10).As(out var build));

        // The prize event template leaves out the caption, the marker's param and the click, which
        // depend on the event's id; AddEventButton fills them in.
        var screen = canvas.Owner.Add(new MainLobbyScreen
        {
            label = build,
            unitModelRoots = squadPlaces,
            giftsButton = prizes.Owner,
            dailyTaskButton = daily.Owner,
            battleButtons = [battle],
            fuelIndicator = wallet.Fuel,
            fuelBuy = wallet.FuelButton.Owner,
            FuelBuyPopUp = fuelPopUp,
            rewardPopUp = RewardPopUpLayout.Build(parent, "EventRewardPopUp"),
            distributionButtonsRoot = events.Owner,
            distributionButtonPrefab = new(() => Kit.MenuButton("", Icons.Reward).Size(260, 56).Named("PrizeEvent").Marked(Mark.Day7)),
            offersUI = offers,
            sceneSwitcher = PrototypeSceneSwitcher.Instance,
        });
        galaxy.OnClick(screen.OpenGalaxy);
        wallet.FuelButton.OnClick(screen.BuyFuel);
        return screen;
    }

    private static ButtonAnimation Entry(string key, Sprite icon, Action open) => Kit.MenuButton(key, icon).OnClick(open);

    private static Panel TopBar(LobbyUI lobby, out Wallet wallet)
    {
        var profile = ProfileLayout.Card(portraitSize: 50, TypeSize.Body, barWidth: 190).Height(50).Named("Profile");
        // The lambda reads screenProfile at the click, so that field may be assigned after the bar
        // is built.
        profile.Clickable().OnClick(() => lobby.ActivateScreen(lobby.screenProfile));

        var hiddenSpot = Widget("HiddenSpot", new Button()).Flex().OnClick(lobby.OnCheatsUnlockClick);
        wallet = Kit.Wallet();
        lobby.credits_lobby = wallet.Credits;
        lobby.details_lobby = wallet.Details;
        lobby.gold_lobby = wallet.Gold;
        lobby.fuelValue = wallet.Fuel;
        return Kit.TopBar(profile, hiddenSpot, wallet, Kit.IconButton("Settings", Icons.Settings, 44).OnClick(lobby.OnSettingClick));
    }
}
