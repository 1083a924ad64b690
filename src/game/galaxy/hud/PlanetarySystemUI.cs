/*
 * Connects the map's buttons and windows to the map, the scanner, the fuel and the missions.
 * OnStart registers the shared dialogs and fills the fuel display; after that OnUpdate refreshes
 * it when the amount changes. Entering a view calls HideButtons or ShowButtons, and both go
 * through SwapButtons, which fades one set of buttons out before the other comes in. The swaps and
 * their fades are routines of this component, so a new swap can stop them together.
 */
namespace Varnholt;

/// <summary>The map's HUD. It holds the windows that map objects open, and the lock that keeps input from the map meanwhile.</summary>
public sealed class PlanetarySystemUI : SingletonOneScene<PlanetarySystemUI>
{
    public required SceneObject labelContainer;
    public required InfoPlanetSystemUI InfoPlanet;
    public required EncounterPanelUI PanelEncounter;
    public required MaydayPanelUI PanelMayday;

    public required Locator locator;
    public required QuestPanelUI PanelQuest;
    public required QuestActivePanelUI PanelActiveQuest;
    public required ScreenMissionsUI screenMissionSelect;
    public required NewCharacterScreen screenNewCharacter;
    public required TournamentsSpaceUI tournamentUI;
    public required SquadSelectScreenPvP squadSelectScreenPvp;
    public required PvPPanelUI PanelPvP;
    public NPCShip? ShipSelect;
    public required UiGroup buttonScan;
    public required UiGroup buttonGalaxy;
    public required UiGroup buttonCurrentSystem;

    /// <summary>Shown only in the galaxy view.</summary>
    public required SceneObject globalMapElements;
    public required Label fuelIndicator;

    /// <summary>Covers the empty part of the bar.</summary>
    public required Image fuelProgressBar;
    public required TalkDialog talkDialog;
    public required MessageBox messageBox;
    public required RewardCollectPopUp rewardPopup;
    public required SceneObject fpsCounter;
    public required SceneObject nextMissionPointer;
    public required Label nextMissionLabel;
    public required FuelBuyPopUp FuelBuyPopUp;
    public required ScreenShopUI shop_space;
    /// <summary>
    /// Set by the windows as they open and close. It is a single flag, not a count, so the last one
    /// to write it decides.
    /// </summary>
    public bool isLockedInput;
    public float timeHide = 0.5f;

    /// <summary>
    /// The amount last drawn, which OnUpdate compares with the real one.
    /// </summary>
    private int _currentFuel;
    private int _fuelCap;

    public void SetLockedInput(bool locked) => isLockedInput = locked;

    public bool GetLockedInputState() => isLockedInput;

    public TournamentsSpaceUI GetTournamentUI() => tournamentUI;

    public void OpenGalaxyMap() => ModePlanetSystem.Current.OpenGalaxyMap(quickly: false);

    public void OpenCurrentPlanetSystem() => ModePlanetSystem.Current.FlyToCurrentSystem();

    public void OnScanClick() => locator.StartScan();

    public void BuyFuel() => FuelSale.Offer(FuelBuyPopUp, () => FuelSale.OpenGalaxyShop(shop_space), SetFuelUI);

    public void SetFuelUI()
    {
        (_currentFuel, _fuelCap) = (FuelManager.GetFuel(), FuelManager.GetCap());
        FuelSale.Show(fuelIndicator);
        // The image shows the missing share: 30 of 120 gives 1 - 0.25 = 0.75. Fuel above the cap
        // is clamped to 0, which uncovers the whole bar, and a cap of 0 covers it without
        // dividing.
        fuelProgressBar.FillAmount = _fuelCap > 0 ? Maths.Clamp01(1 - ((float)_currentFuel / _fuelCap)) : 1;
        ModePlanetSystem.Current.Ship.UpdateFluentIndicator();
    }

    public void OpenMissions(int chapter, int mission, Difficulty difficulty)
    {
        screenMissionSelect.Activate();
        screenMissionSelect.OpenChapterScreen(chapter, mission, difficulty);
    }

    public void OpenPvP(int pvpId, int fuel)
    {
        squadSelectScreenPvp.GetMissionData(pvpId, fuel, "0");
        squadSelectScreenPvp.Activate();
    }

    /// <summary>On entering the galaxy view.</summary>
    public void HideButtons(bool quickly)
    {
        globalMapElements.SetActive(true);
        // A quick change passes a time of 0, which skips the wait between the two sets.
        SwapButtons([buttonGalaxy, buttonScan], [buttonCurrentSystem], quickly ? 0 : timeHide);
    }

    /// <summary>On entering the system view.</summary>
    public void ShowButtons()
    {
        globalMapElements.SetActive(false);
        // The pointer is worked out between the two sets, after the wait, so it looks at the
        // system that is active by then.
        SwapButtons([buttonCurrentSystem], [buttonGalaxy, buttonScan], timeHide, SetNextMissionPointer);
    }

    /// <summary>
    /// With nothing coming in, all three buttons stay off until the next HideButtons or
    /// ShowButtons.
    /// </summary>
    public void CloseButtonCurrentSystem() => SwapButtons([buttonCurrentSystem, buttonGalaxy, buttonScan], [], timeHide);

    /// <summary>Names the next mission while it lies in another system.</summary>
    public void SetNextMissionPointer()
    {
        var next = ScenarioManager.GetFirstUncompletedMissionForDifficulty((int)Difficulty.Normal);
        // An answer of -1 means that no mission is left, so the pointer is hidden and its label
        // emptied.
        var isElsewhere = next != -1 && !ModePlanetSystem.Current.ActivePlanetSystem.HasMissionMarker(next);
        nextMissionPointer.SetActive(isElsewhere);
        nextMissionLabel.Text = isElsewhere ? MissionMarker.NumberOf(next) : "";
    }

    /// <summary>
    /// Returns whether a new unit was announced; zero stands for none.
    /// </summary>
    public bool CheckShowNewUnit()
    {
        var unitId = PlayerData.UnitToAnnounce();
        if (unitId != 0)
        {
            // The unit is set before the screen is activated, so the screen already has it when it
            // comes up.
            screenNewCharacter.currentUnitId = unitId;
            UIUtils.SetActive(screenNewCharacter.Owner, true);
            // The stored unlock is set to zero, so that the same unit is not announced again.
            StoredSettings.SetInt(PlayerData.UnitUnlockKey, 0);
        }

        return unitId != 0;
    }

    public void CloseNewCharacterScreen() => UIUtils.SetActive(screenNewCharacter.Owner, false);

    protected override void OnStart()
    {
        // The dialogs are reached through static instances, which have to point at the ones in
        // this scene.
        TalkDialog.SetInstance(talkDialog);
        MessageBox.SetInstance(messageBox);
        GenerationUnits.Init();
        SetFuelUI();
        CheckShowNewUnit();
        fpsCounter.SetActive(StoredSettings.GetInt(CheatsLobby.DebugGuiKey, 0) == 1);
    }

    // The campaign's screens and the shop sell fuel too, and know nothing of the bar and the ring.
    protected override void OnUpdate()
    {
        // SetFuelUI stores the amount it draws, so the redraw runs once for each change and not on
        // every frame.
        if (_currentFuel != FuelManager.GetFuel())
        {
            SetFuelUI();
        }
    }

    // A swap ends the one before it, whose last step could otherwise hide the only way out of the new view.
    private void SwapButtons(UiGroup[] leaving, UiGroup[] coming, float time, Action? between = null)
    {
        // This ends every routine of the component, the fades included. Each swap names all three
        // buttons, so none is left half faded; a routine of another kind started here would be cut
        // off as well.
        StopRoutines();
        StartRoutine(Swap());

        IEnumerator<Wait> Swap()
        {
            Array.ForEach(leaving, button => Fade(button, 0));
            if (time > 0)
            {
                yield return Wait.Seconds(time);
            }

            // Switched off only after the wait, as the fade has to be seen first.
            Array.ForEach(leaving, button => button.Owner.SetActive(false));
            between?.Invoke();
            // Activated before their fade starts, since they were switched off when they last
            // left.
            Array.ForEach(coming, button => button.Owner.SetActive(true));
            Array.ForEach(coming, button => Fade(button, 1));
        }

        void Fade(UiGroup button, float alpha) => StartRoutine(Utils.SetAlpha(button, alpha, time, 0, TypeAnimation.Time));
    }
}
