/*
 * Takes the game from its first picture to its first real scene. OnStart shows the picture, wipes
 * the progress if asked and starts LoadTables, which waits and then calls Load. Load has
 * GameDataManager load everything and then goes one of three ways: the failure window, the scene
 * that the tutorial has reached, or, while the first mission's setting is still 0, straight into
 * that mission. The wipe must stay ahead of Load, which reads what the wipe deletes.
 */
namespace Varnholt;

/// <summary>The start-up scene: shows a picture, loads the game data and hands over to the first real scene.</summary>
public class ConnectionLogic : Component
{
    private const string TutorialStartedSetting = "is_tutorial_start";
    private const int FirstMissionId = 1;

    public required PrototypeSceneSwitcher sceneSwitcher;

    /// <summary>Wipes all progress before anything is loaded.</summary>
    public bool restartProgress;

    public required TutorialStepLoader tutorialStepLoader;
    public required Image pic;
    public required SceneObject failureWindow;
    public required Label failureReason;
    public required Label failureAdvice;

    /// <summary>Runs the given routines, then waits two frames so that the picture is on the screen during the load.</summary>
    public IEnumerator<Wait> LoadTables(List<IEnumerator<Wait>?>? tables)
    {
        // A null list counts as empty, and OfType drops the null entries, which stand for tables
        // that are loaded already.
        foreach (var table in tables?.OfType<IEnumerator<Wait>>() ?? [])
        {
            yield return Wait.For(table);
        }

        yield return Wait.Frames(2);
        Load();
    }

    public void Load()
    {
        // A load that breaks is caught in there and kept in LoadFailure, so that has to be looked
        // at before anything below uses the services.
        GameDataManager.CheckDataIsLoaded();
        if (GameDataManager.LoadFailure is { } failure)
        {
            ShowFailure(failure);
        }
        else if (IsTutotialMissionPass())
        {
            SceneStart();
        }
        else
        {
            ReportFirstStart();
            OnTutorialStart();
        }
    }

    public bool IsTutotialMissionPass()
    {
        var value = StoredSettings.GetInt(TutorialProgress.FirstMissionKey);
        Log.Info($"TUTORIAL_COMPLETE_FIRST_MISSION {value}");
        return value != 0;
    }

    /// <summary>Sends every owned unit into the first mission.</summary>
    public void OnTutorialStart()
    {
        var roster = PlayerData.GetAccountUnitsList();
        roster.Init();
        // The selection is filled before the mission is reported, because the report takes its
        // units from GetSelectedUnits.
        foreach (var unit in roster.GetAllUnlocked())
        {
            roster.AddSelectedUnit(unit.unitDataId);
            Log.Info($"{unit.unitDataId}  add TUTORIAL");
        }

        PlayerData.SetCurrentMissionId(FirstMissionId);
        AnalyticsManager.SendStartMission(FirstMissionId, roster.GetSelectedUnits());
        sceneSwitcher.LoadMissionWithDataId(FirstMissionId);
    }

    public void SceneStart() => sceneSwitcher.GoToScene(tutorialStepLoader.GetSceneNumber());

    public void OnLobbyStart() => sceneSwitcher.GoToScene(SceneSettingsIndex.LOBBY);

    protected override void OnStart()
    {
        pic.Sprite = sceneSwitcher.GetCurrentPicture();
        if (restartProgress)
        {
            StoredSettings.DeleteAll();
            Utils.DeleteAllPersistentFiles();
        }

        // Runs ahead of the load, so it picks the music from the stored setting alone, and after
        // the wipe, so that a restarted game is judged by what the wipe left.
        SceneSound.PreloadMusic(StoredSettings.GetInt(TutorialProgress.FirstMissionKey) == 0 ? GameScenes.Missions : GameScenes.Lobby);
        StartRoutine(LoadTables([]));
    }

    /// <summary>Names the file at fault; only the game's own can be mended by installing it again.</summary>
    private void ShowFailure(Exception failure)
    {
        var table = TablePlace.BlamedFile(failure);
        var file = table ?? SaveFile.BlamedSave(failure);
        // The file is put in front only where the message doesn't name it yet: "units.csv is
        // missing." stays as it is when units.csv is blamed.
        failureReason.Text = file is null || failure.Message.Contains(file, StringComparison.Ordinal)
            ? failure.Message : $"{file}: {failure.Message}";
        // The first matching arm wins, so the "folder" case has to stand above the general
        // ChangedFileException. A failure blamed on a save matches neither these nor the table arm
        // and gets no advice to reinstall.
        failureAdvice.Text = "Your progress has not been touched." + failure switch
        {
            ChangedFileException { Thing: "folder" } => " Reinstalling the game brings the folder back.",
            ChangedFileException changed => $" Reinstalling the game brings the {changed.Thing} back; if you edited it to change the"
                + " game, build the game again after the edit.",
            _ when table is not null => " Reinstalling the game usually helps.",
            _ => "",
        };
        failureWindow.SetActive(true);
    }

    private static void ReportFirstStart()
    {
        // The flag is stored after the report, so later starts skip it for as long as the setting
        // is kept, even if the first mission is still not done.
        if (StoredSettings.GetInt(TutorialStartedSetting) == 0)
        {
            AnalyticsManager.SendTutorialProgress(-1);
            StoredSettings.SetInt(TutorialStartedSetting, 1);
        }
    }
}
