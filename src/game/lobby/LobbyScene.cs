/*
 * Assembles the lobby in dependency order: loaded data, the LobbyUI manager, shared pop-ups, the
 * stage, the main screen, the other screens, and last the developer panel and level loader. Each
 * layout returns a component that is stored in a slot of LobbyUI, whose Open methods later switch
 * between them. Layouts that take the lobby or a pop-up as an argument need it to exist already.
 */
namespace Varnholt;

/// <summary>The lobby: the stage in the background, and every screen that its manager switches between.</summary>
internal static class LobbyScene
{
    public static void Build()
    {
        GameDataManager.CheckDataIsLoaded();

        // Made first, because the main screen asks for it as soon as it is shown.
        var lobby = new SceneObject("LobbyUI").Add(new LobbyUI());
        var ui = new SceneObject("Interface");
        var fuelPopUp = FuelBuyPopUpLayout.Build(ui);
        // Must be set before AddScreens, which passes it to the campaign screen as non-null.
        lobby.rewardPopUp = RewardPopUpLayout.Build(ui);
        lobby.messageBox = MessageBoxLayout.Build(ui);
        lobby.talkDialog = TalkDialogLayout.Build(ui);

        var squadPlaces = LobbyStage.Build(lobby);
        // Both slots start with the main screen: _defaultScreen is where the next close leads, and
        // screenLobby is what it resets to afterwards.
        lobby.screenLobby = lobby._defaultScreen = MainLobbyLayout.Build(ui, lobby, squadPlaces, fuelPopUp);
        AddScreens(lobby, ui, fuelPopUp);

        var cheats = DeveloperPanelLayout.Build(ui, lobby, SceneSound.AddToLobby());
        // LobbyUI hides this panel on start and at every screen switch, and shows it after ten
        // taps on the main screen.
        lobby.cheatPanel = cheats.Owner;
        cheats.tutor = new LobbyTutorialLayout(lobby).Build();
        LevelLoaderLayout.Build();
    }

    // The main and mode screens already have a button for each of these.
    private static void AddScreens(LobbyUI lobby, SceneObject ui, FuelBuyPopUp fuelPopUp)
    {
        // A slot left null does not throw when opened: ActivateScreen closes the current screen
        // and shows nothing in its place.
        lobby.screenSelectMode = SelectModeLayout.Build(ui, lobby, fuelPopUp);
        lobby.screenStore = ShopLayout.Build(ui);
        lobby.screenProfile = ProfileLayout.Build(ui);
        // A plain scene object, shown over the current screen without becoming CurrentScreen.
        lobby.screenSettings = SettingsLayout.Build(ui);
        lobby.screenNewCharacter = NewCharacterLayout.Build(ui);
        lobby.containerPopUp = ContainerLayouts.PopUp(ui);
        lobby.screenOpenContainer = ContainerLayouts.Instant(ui);

        lobby.screenCharacter = CharacterLayout.Build(ui, lobby);

        lobby.screenMissionSelect = CampaignLayout.Build(ui, fuelPopUp, lobby.rewardPopUp!);

        // One claim pop-up serves the four task screens below, apart from the lobby's own
        // rewardPopUp.
        var taskClaims = RewardPopUpLayout.Build(ui, "TaskRewardPopUp");
        lobby.screenTasks = TaskScreenLayout.Build(ui, taskClaims);
        lobby.screenStoryTasks = StoryTasksLayout.Build(ui, taskClaims, fuelPopUp);
        lobby.progressTasksScreen = ProgressTasksLayout.Build(ui, taskClaims, fuelPopUp);
        lobby.screenEachDailyTask = DailyTaskLayout.Build(ui, taskClaims);

        // This slot holds the prize track; the daily tasks are in screenEachDailyTask.
        lobby.screenDailyTasks = PrizeTrackLayout.Build(ui);
        lobby.screenDistributions = PrizeEventLayout.Build(ui);
        lobby.screenOperations = OperationsLayout.Build(ui, lobby);

        lobby.screenTournaments = TournamentScreensLayout.ForLobby(ui, fuelPopUp);
    }
}
