/*
 * Handles the developer panel's buttons by editing the player's data and stored settings directly.
 * Edits that can alter a balance go through Change, which runs the edit and then refreshes the
 * lobby's cash display if there is a lobby. Granting a reward takes several calls: OnGetReward
 * opens the prompt, OnInputOk checks the typed id and fills the reward dialog, and
 * OnRewardDlgClose hides it. ResetProgress stands apart, because it ends the program.
 */
namespace Varnholt;

/// <summary>What the buttons of the hidden developer panel do.</summary>
public class CheatsLobby : Component
{
    public const string DebugGuiKey = "show_debug_gui";

    // The first chapter on each difficulty.
    private static readonly int[] FirstMissions = [.. Enumerable.Range(1, 7), .. Enumerable.Range(22, 7), .. Enumerable.Range(43, 7)];

    /// <summary>The object of the lobby's tutorial driver.</summary>
    public SceneObject? tutor;

    public required SceneObject cheats_panel;
    public required SceneObject input_dlg;
    public required TextInput input_field;
    public required RewardDlgUI reward_dlg;
    public required Label debugGuiText;

    /// <summary>
    /// Read from the stored settings at each use, so there is no field to keep in step; a missing
    /// setting counts as off.
    /// </summary>
    private static bool IsDebugGuiOn => StoredSettings.GetInt(DebugGuiKey, 0) != 0;

    /// <summary>Adds details, whatever its name says.</summary>
    public void AddExpCheat(int amount) => Change(() => PlayerData.SetDetails(PlayerData.Plus(PlayerData.GetDetails(), amount)));

    public void AddCreditsCheat(int amount) => Change(() => PlayerData.SetCredits(PlayerData.Plus(PlayerData.GetCredits(), amount)));

    public void AddHardCheat(int amount) => Change(() => PlayerData.SetGold(PlayerData.Plus(PlayerData.GetGold(), amount)));

    /// <summary>
    /// The sign picks the operation: -20 becomes SubFuel(20), while 50 becomes AddFuel(50) with the
    /// cap ignored.
    /// </summary>
    public void AddFuelCheat(int value) =>
        Change(value < 0 ? () => FuelManager.SubFuel(-value) : () => FuelManager.AddFuel(value, ignoreCap: true));

    public void TutorRefresh(int index)
    {
        // Only the stored index changes here; the tutor object is left as it is.
        StoredSettings.SetInt(TutorialProgress.IndexKey, index);
        StoredSettings.Save();
    }

    public void TutorActivate() => tutor?.SetActive(!tutor.IsActiveSelf);

    public void ShowHideCheats() => cheats_panel.SetActive(!cheats_panel.IsActiveSelf);

    /// <summary>Wins the first chapter with three stars on every difficulty, first-victory rewards included.</summary>
    public void BuildingRefresh() => Change(() =>
    {
        // Runs over 21 missions: 1 to 7, 22 to 28 and 43 to 49.
        foreach (var mission in FirstMissions)
        {
            PlayerData.SetMissionComplete(mission);
            ScenarioManager.SetMissionStars(mission, true, true, true);
            RewardsManager.TakeRewards(PlayerData.GetMissionReward(mission, MissionRewardType.FirstVictory));
        }
    });

    public void OpenAllUnits()
    {
        foreach (var unit in PlayerData.GetAccountUnitsList().GetAll().Where(unit => !unit.IsOwned))
        {
            PlayerData.AddUnit(unit.unitDataId, 1);
        }
    }

    public void OnGetReward()
    {
        input_dlg.SetActive(true);
        input_field.HasFocus = true;
    }

    public void OnInputOk()
    {
        input_dlg.SetActive(false);
        // An empty list means that the typed id gave no reward. The prompt is already closed by
        // then, so another try starts again at OnGetReward.
        if (RewardsManager.Create(input_field.Text).Count == 0)
        {
            MessageBox.ShowMessage("REWARD NOT FOUND", "btn_ok");
            return;
        }

        // The dialog is filled before it is shown, and inside Change so that the cash display is
        // refreshed afterwards.
        Change(() => reward_dlg.InitData(RewardsManager.Create(input_field.Text)));
        reward_dlg.Owner.SetActive(true);
    }

    public void OnInputCancel() => input_dlg.SetActive(false);

    public void OnRewardDlgClose() => reward_dlg.Owner.SetActive(false);

    public void OnDebugGuiClick()
    {
        StoredSettings.SetInt(DebugGuiKey, IsDebugGuiOn ? 0 : 1);
        StoredSettings.Save();
        // The caption is worked out from the stored value, so it has to be refreshed after the
        // write.
        ShowDebugGuiState();
    }

    public void ResetProgress()
    {
        Log.Info("DBG: start to reset progress");
        Log.Info(DataFolder.Root);
        Utils.DeleteAllPersistentFiles();
        StoredSettings.DeleteAll();

        // The running services still hold the old progress and would write it back on the way out.
        DataFolder.Seal();
        Log.Info("DBG: finish reset progress");
        Host.Quit();
    }

    protected override void OnStart() => ShowDebugGuiState();

    private static void Change(Action change)
    {
        change();
        LobbyUI.Instance()?.UpdateCash();
    }

    private void ShowDebugGuiState() => debugGuiText.Text = IsDebugGuiOn ? "Debug GUI is on" : "Debug GUI is off";
}
