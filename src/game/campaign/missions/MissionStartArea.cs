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

    public void Show(MissionRow mission, bool isLocked, bool isInLobby)
    {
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
