namespace Varnholt;

/// <summary>Shows the one way on from the selected mission: none yet, a wait, the way to the map, or the begin buttons.</summary>
public sealed class MissionStartArea : Component
{
    public required SceneObject unavailableButtonsLabel;
    public required SceneObject timerObject;
    public required Label timer;
    public required SceneObject galaxyButton;
    public required SceneObject beginButtons;
    public required ButtonAnimation beginMissionButton;
    public required Button autoVictoryButton;
    public required Label fuelNeededOnButton;
    public required Label attemptsLeft;
    public required Color energyAmountColorAvailable;
    public required Color energyAmountColorBlocked;

    private int _shownSeconds = -1;
    private MissionRow _shown;

    public void Show(MissionRow mission, bool isLocked, bool isInLobby)
    {
        _shown = mission;
        var shown = ChooseArea(mission.Id, isLocked, isInLobby);
        foreach (var area in new[] { unavailableButtonsLabel, timerObject, galaxyButton, beginButtons })
        {
            area.SetActive(area == shown);
        }

        attemptsLeft.Text = $"{Math.Max(0, ScenarioManager.GetAttempts(mission.Id))} / {mission.Attempts}";
        autoVictoryButton.Interactable = ScenarioManager.GetMissionStarsCount(mission.Id) > 0;
        ShowFuelCost(mission.Fuel);
    }

    public void ShowFuelCost(int cost)
    {
        fuelNeededOnButton.Text = $"{cost}";
        fuelNeededOnButton.Color = FuelManager.GetFuel() < cost ? energyAmountColorBlocked : energyAmountColorAvailable;
    }

    public void ShowCountdown(float seconds)
    {
        if (timerObject.IsActiveSelf && (int)seconds != _shownSeconds)
        {
            _shownSeconds = (int)seconds;
            timer.Text = LocalizationUtils.Format("campaign_new_attempts", $"{TimeSpan.FromSeconds(seconds):hh\\:mm\\:ss}");
        }
    }

    /// <summary>Opens the map on the shown mission's marker, where the mission is begun; its marker is that of the Normal row at the
    /// same place in the chapter.</summary>
    public void OpenGalaxy()
    {
        var place = MissionRow.InChapter(_shown.Difficulty, _shown.Chapter).FindIndex(row => row.Id == _shown.Id);
        var normal = MissionRow.InChapter((int)Difficulty.Normal, _shown.Chapter);
        ModePlanetSystem.MissionToShow = place >= 0 && place < normal.Count ? normal[place].Id : 0;
        PrototypeSceneSwitcher.Instance.GoToScene(SceneSettingsIndex.GLOBAL_MAP);
    }

    private SceneObject ChooseArea(int missionId, bool isLocked, bool isInLobby)
    {
        if (isLocked)
        {
            return unavailableButtonsLabel;
        }

        if (!ScenarioManager.CheckIfGotAttempts(missionId))
        {
            return timerObject;
        }

        // A new mission is begun only from its marker on the map.
        return isInLobby && !PlayerData.IsMissionCompleted(missionId) ? galaxyButton : beginButtons;
    }
}
