/*
 * Shows one mission's enemies, cost and third-star goal beside the squad picker, and starts the
 * battle. GetMissionData stores the mission's id, fuel cost and enemy power, and has to run before
 * OnActivated, which fills the widgets from them and connects the button. A click goes through
 * BeginMission, which asks CanBegin for a non-empty squad and enough fuel, reports the start and
 * calls Begin to pay and load. OnDeactivated disconnects the button and takes the icons out of the
 * picker.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>The last screen before a campaign battle. It refuses silently: the mission screen has checked fuel and attempts.</summary>
public sealed class SquadSelectScreen : CampaignScreen
{
    /// <summary>
    /// SquadScreenLayout builds this many slots. Three is the most that SquadPickerLayout draws at
    /// full width beside an opposition; a fourth would switch them to RewardViews.CardWidth, and
    /// they would no longer match the enemy cards.
    /// </summary>
    public const int SquadSize = 3;

    public required SquadPicker picker;
    public required EnemyPortraits enemies;
    public required Label missionName;
    public required Label enemyPower;
    public required Label fuelNeededOnButton;
    public required Label condition3;

    /// <summary>The crest of the faction that the third star asks for, which the squad cards also show; hidden for other goals.</summary>
    public required Image conditionCrest;
    public required ButtonAnimation beginMissionButton;
    public required PrototypeSceneSwitcher sceneSwitcher;
    public MissionSelectScreenUI? missionSelectScreen;

    private int _fuelNeeded;
    private int _missionId;
    private string _enemyPower = "";

    public void GetMissionData(int missionId, int fuelNeeded, string enemyPower)
    {
        Log.Info($"missionId {missionId}");
        _missionId = missionId;
        _fuelNeeded = fuelNeeded;
        _enemyPower = enemyPower;
        sceneSwitcher.SetFuelNeeded(fuelNeeded);
    }

    public void SetMissionName(string localizationKey) => missionName.Key = localizationKey;

    public override void OnActivated()
    {
        base.OnActivated();
        picker.Open();
        picker.DropUnitsWithoutSlot();
        // The lambda reads _missionId when the button is clicked, so a later GetMissionData also
        // changes which mission begins.
        beginMissionButton.buttonAction.Set(() => BeginMission(_missionId));
        Highlight(beginMissionButton);

        fuelNeededOnButton.Text = $"{_fuelNeeded}";
        enemyPower.Text = _enemyPower;
        // For an id without a mission, the enemies, the condition and the crest keep what they
        // showed before.
        if (MissionsDB.Get(_missionId) is { } mission)
        {
            enemies.Show(MissionRow.Of(_missionId));
            condition3.Key = ThirdStarCondition.TranslationKey(mission);
            ShowCrest(mission);
        }
    }

    private void ShowCrest(MissionData mission)
    {
        // Zero stands for no crest. The goal must be the faction one, and its parameter a number
        // above 0 and below the icon count: with 5 icons "3" shows icon 3, while "5", "0" or a
        // text that is not a number hides the crest.
        var faction = mission.scenarioCondition3 == "have_only_fraction"
            && int.TryParse(mission.scenarioConditionParam1, CultureInfo.InvariantCulture, out var id) && id > 0
                && id < Visuals.Fractions.icons.Count
            ? id
            : 0;
        conditionCrest.Owner.SetActive(faction > 0);
        if (faction > 0)
        {
            conditionCrest.Sprite = Visuals.Fractions.GetSpriteById(faction);
        }
    }

    public override void OnDeactivated()
    {
        beginMissionButton.buttonAction.RemoveAll();
        picker.RemoveAllSquadIcons();
    }

    public override void OnBackClick()
    {
        if (IsInLobby && missionSelectScreen != null)
        {
            ActivateScreen(missionSelectScreen);
        }
        else
        {
            Deactivate();
        }
    }

    public void AddUnitToSquad(int unitId) => picker.AddUnitToSquad(unitId);

    public void RemoveUnitToList(int unitId) => picker.RemoveUnitToList(unitId);

    /// <summary>The cost is this screen's own, also when the tutorial names another mission.</summary>
    public void BeginMission(int missionId)
    {
        if (CanBegin())
        {
            AnalyticsManager.SendStartMission(missionId, PlayerData.GetAccountUnitsList().GetSelectedUnits());
            Begin(missionId);
        }
    }

    /// <summary>Begins without reporting it.</summary>
    public void BeginMissionTutorial()
    {
        if (CanBegin())
        {
            Begin(_missionId);
        }
    }

    private bool CanBegin()
    {
        if (PlayerData.GetAccountUnitsList().GetSquad().Count == 0)
        {
            Log.Info("Add units");
            return false;
        }

        // Fuel equal to the cost is enough, so a start may bring the fuel down to zero.
        if (FuelManager.GetFuel() < _fuelNeeded)
        {
            Log.Info("Not enough fuel");
            return false;
        }

        return true;
    }

    /// <summary>
    /// Callers check CanBegin first, as nothing here tests the squad or the fuel again. Loading is
    /// the last step, so the payment, the saved roster, the current mission id, the used attempt
    /// and the task progress are all dealt with before the battle scene is requested.
    /// </summary>
    private void Begin(int missionId)
    {
        // The screen stays up while the battle loads, and a second click must not pay again.
        beginMissionButton.buttonAction.RemoveAll();

        var roster = PlayerData.GetAccountUnitsList();
        FuelManager.SubFuel(_fuelNeeded);
        Log.Info("Start mission");
        roster.SaveToJson();
        PlayerData.SetCurrentMissionId(missionId);
        ScenarioManager.RemoveAttempts(missionId, 1);
        TaskSquadMemberTakingHandler.SetSquadMemberTake(TaskController.allTasksList, roster.GetSquad());
        sceneSwitcher.LoadMissionWithDataId(missionId);
    }
}
