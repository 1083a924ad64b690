/*
 * Lays out the map's HUD and joins it to its pop-ups and screens through one PlanetarySystemUI,
 * which is returned. Build first creates the widgets, then the shared pop-ups, then the component
 * that refers to them all, and only then connects the buttons, because their handlers are that
 * component's methods. Last, MapLabelDeclutter receives the areas that widgets occupy, and
 * MapHeader the title, region and the objects it works with.
 */
namespace Varnholt;

/// <summary>The map's HUD, and every screen and pop-up that opens over it.</summary>
internal static class SpaceHudLayout
{
    private const float Edge = 16;

    public static PlanetarySystemUI Build(SceneObject ui, Locator locator)
    {
        // The scene switcher is looked up when the button is clicked, so it need not exist while
        // the HUD is being built.
        var lobby = Kit.Button("map_lobby", Icons.Home).Height(44).MinSize(120).OnBackKey()
            .OnClick(() => PrototypeSceneSwitcher.Instance.GoToScene(SceneSettingsIndex.LOBBY));
        var bar =
            Kit.TopBar(lobby, Kit.Title().As(out var title), Kit.Caption().Flex().As(out var region), Kit.Wallet().As(out var wallet));
        var galaxy = Kit.PrimaryButton("map_galaxy", Icons.Galaxy).Size(210, 64).At(Anchor.BottomRight, Edge, Edge);
        var scan = Kit.Button("map_scan", Icons.Scan).Size(170, 64).At(Anchor.BottomLeft, Edge, Edge);
        var scanner = Layers(scan).Named("Scanner");
        // Takes the same corner and size as the galaxy button, so only one of the two may be
        // visible at a time. This one starts hidden; the two hints below share their place in the
        // same way.
        var current = Kit.Button("map_current_system", Icons.Ship).Size(210, 64).At(Anchor.BottomRight, Edge, Edge).Hidden();
        var systemHint = Hint("map_hint_system");
        var galaxyHint = Hint("map_hint_galaxy").Hidden();
        var pointer = NextMissionPointer(out var nextMission);
        // The corner holds only the pointer so far. Its owner is passed to the active quest's
        // layout further down, so that quest widgets can join the same column.
        var corner = Column(pointer).Gap(8).AlignChildren(Align.Start).At(Anchor.TopLeft, Edge, Kit.TopBarHeight + Edge);
        var fps = Kit.Caption().At(Anchor.TopRight, Edge, Kit.TopBarHeight + 8).Hidden();
        fps.Owner.Add(new FrameRateLabel { Label = fps });
        var canvas = Kit.Layer(ui, "SpaceHud", UiLayers.Hud,
            Layers().Named("Labels").As(out var labels), systemHint, galaxyHint, corner, scanner, galaxy, current, bar, fps);

        // These four are built ahead because each has several users: the fuel pop-up and the shop
        // serve the mayday panel, the campaign and the HUD, the rewards serve campaign and HUD,
        // and the squad screen serves the PvP panel and the HUD. Building them inline would give
        // each user its own copy.
        var fuelPopUp = FuelBuyPopUpLayout.Build(ui);
        var rewards = RewardPopUpLayout.Build(ui);
        var shop = ShopLayout.Build(ui);
        var pvpSquad = PvPSquadScreenLayout.Build(ui);
        // The system window and the active quest go under the HUD's own canvas, while the other
        // screens go under ui beside it, so hiding the canvas leaves those alone.
        var hud = canvas.Owner.Add(new PlanetarySystemUI
        {
            labelContainer = labels.Owner,
            InfoPlanet = SystemInfoLayout.Build(canvas.Owner),
            PanelEncounter = ActivityPanelLayouts.BuildEncounter(ui),
            PanelMayday = ActivityPanelLayouts.BuildMayday(ui, fuelPopUp, shop),
            locator = locator,
            PanelQuest = QuestPanelsLayout.BuildStation(ui),
            PanelActiveQuest = QuestPanelsLayout.BuildActive(canvas.Owner, corner.Owner, out var questLog),
            screenMissionSelect = CampaignLayout.Build(ui, fuelPopUp, rewards, shop),
            screenNewCharacter = NewCharacterLayout.Build(ui),
            tournamentUI = TournamentScreensLayout.ForMap(ui),
            squadSelectScreenPvp = pvpSquad,
            PanelPvP = PvPPanelLayout.Build(ui, pvpSquad),
            buttonScan = scan.Group(),
            buttonGalaxy = galaxy.Group(),
            buttonCurrentSystem = current.Group(),
            globalMapElements = galaxyHint.Owner,
            fuelIndicator = wallet.Fuel,
            fuelProgressBar = AddFuelBar(wallet.FuelButton.Owner),
            talkDialog = TalkDialogLayout.Build(ui),
            messageBox = MessageBoxLayout.Build(ui),
            rewardPopup = rewards,
            fpsCounter = fps.Owner,
            nextMissionPointer = pointer.Owner,
            nextMissionLabel = nextMission,
            FuelBuyPopUp = fuelPopUp,
            shop_space = shop,
        });

        scan.OnClick(hud.OnScanClick);
        ScannerLayout.AddStatus(scan, locator);
        galaxy.OnClick(hud.OpenGalaxyMap);
        current.OnClick(hud.OpenCurrentPlanetSystem);
        wallet.FuelButton.OnClick(hud.BuyFuel);
        // The station's board stands over a backdrop, so the map between its header and its cards is no room for names.
        Component[] obstacles = [bar, galaxy, current, scan, corner, hud.PanelQuest.Board.Rect(), .. questLog];
        // The hints are passed apart from the obstacles. The next mission pointer needs no entry,
        // as it lies inside the corner column. A new fixed widget on the HUD has to be added to
        // the obstacles for the declutter to know of it.
        canvas.Owner.Add(new MapLabelDeclutter
        {
            Obstacles = [.. obstacles.Select(widget => widget.Rect())],
            Hints = [systemHint.Rect(), galaxyHint.Rect()],
        });
        // MapHeader gets the layer around the scan button, while PlanetarySystemUI holds the
        // button's own group. The two thus act on different objects and do not overwrite each
        // other's state.
        canvas.Owner.Add(new MapHeader
        {
            Title = title,
            Region = region,
            LobbyButton = lobby.Owner,
            Scanner = scanner.Owner,
            SystemHint = systemHint.Owner,
        });
        return hud;
    }

    /// <summary>
    /// Both hints are anchored at the bottom centre and let clicks through, so the map beneath them
    /// can still be used.
    /// </summary>
    private static Panel Hint(string key) => Kit.Plate(Styles.Plate.Round()).Tint(Palette.Space.WithAlpha(0.8f))
        .Pad(18, 6).With(Kit.Text(key).Font(TypeSize.Detail).Tint(Palette.Muted)).At(Anchor.Bottom, 0, Edge).ClickThrough();

    /// <summary>Only points the way, so it wears a hint's pill and no button's frame, and lets clicks through to the map.</summary>
    private static Panel NextMissionPointer(out Label number)
    {
        // Handed out separately because the number is filled in later, while the caller keeps the
        // plate only to place and show it.
        number = Kit.Number().Tint(Palette.Gold);
        var words = Column(
            Kit.Caption("map_next_mission").Tint(Palette.Text),
            Kit.Text("map_next_mission_elsewhere").Font(TypeSize.Small).Tint(Palette.Muted));
        var plate = Kit.Plate(Styles.Plate.Round()).Tint(Palette.Space.WithAlpha(0.8f)).Pad(20, 8)
            .With(Row(Kit.Icon(Icons.Target, 22).Tint(Palette.Gold), number, words.Gap(0)).Gap(10));
        return plate.Named("NextMission").ClickThrough().Hidden();
    }

    /// <summary>Returns the dark part of the bar, which grows from the right as the tank empties.</summary>
    private static Image AddFuelBar(SceneObject chip)
    {
        // The green bar keeps its full width and this image covers its right end: for a tank that
        // is 70% full, the dark share is 0.3.
        var empty = Kit.Fill(Palette.Well);
        empty.FillDirection = FillDirection.Left;
        Kit.Fill(Palette.Good).With(empty).Height(3).Dock(Anchor.Bottom).Margin(8, 0, 14, 4).In(chip);
        return empty;
    }
}
