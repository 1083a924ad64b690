namespace Varnholt;

/// <summary>Lists a chapter's missions on one difficulty and leads from the selected one to the squad screen.</summary>
public sealed class MissionSelectScreenUI : CampaignScreen
{
    private const string GAME_PARAMETERS = @"Data\game_parameters";
    private const string GAME_PARAMETERS_NAME = "name";
    private const string GAME_PARAMETERS_VALUE = "value";

    public required Label chapterNameLabel;
    public required Label campaignStarsCount;
    public required DropDown difficultySelector;
    public required ScrollView list;
    public required List<MissionSelectButtonView> missionSelectButtons;
    public required MissionDetails details;
    public required MissionStartArea startArea;
    public required AutovictoryPopUpView autovictoryPopUpView;
    public required InfoMessageView infoMessage;
    public required SquadSelectScreen squadSelectScreen;
    public required IRewardPopUp taskRewards;
    public ScreenMissionsUI? screenMissionsUI;

    /// <summary>Set when the screen was opened on a given mission: Back then leaves the campaign.</summary>
    public bool closeAll;

    private int _chapterId = 1;
    private Difficulty _currentDifficulty = Difficulty.Normal;
    private List<MissionRow> _missions = [];
    private int _currentMissionId;
    private bool _isCurrentMissionLocked;
    private bool _isHardLevelUnlocked;
    private bool _isImpossibleLevelUnlocked;

    /// <summary>The place of the first mission without a star, or of the last one when all have stars.</summary>
    private int _currentAvailableMissionsCounter;

    /// <summary>Minutes between refills of the attempts.</summary>
    private int attemptsCooldown;

    private float timeToWait;

    /// <summary>The item set that the chapter drops.</summary>
    public int _currentRewardSetId { get; private set; }

    private MissionRow CurrentMission => MissionRow.Of(_currentMissionId);

    /// <summary>The place of the first mission without a star, or -1. All missions after it are locked.</summary>
    private int FirstWithoutStar => _missions.FindIndex(mission => ScenarioManager.GetMissionStarsCount(mission.Id) == 0);

    public void SetChapterID(int id) => _chapterId = id;

    public void SetRewardSetId(int rewardSetId) => _currentRewardSetId = rewardSetId;

    public void SetDifficulty(Difficulty difficulty)
    {
        _currentDifficulty = difficulty;
        if (DifficultySelector.PositionOf(difficulty) is var position and >= 0)
        {
            difficultySelector.SetSilently(position);
        }
    }

    /// <summary>Takes a position of the drop-down. The details stay when every mission has a star.</summary>
    public void SetDifficulty(int index)
    {
        _currentDifficulty = DifficultySelector.At(index) ?? _currentDifficulty;
        ShowStarsCount();
        SetMissionButtons(_currentDifficulty, _chapterId);
    }

    public override void OnActivated()
    {
        base.OnActivated();
        StartAttemptTimer();

        var chapterName = Translations.Get(ChapterRow.Of(_chapterId).TechName);
        chapterNameLabel.Text = $"{LocalizationUtils.Format("campaign_chapter", _chapterId)} · {chapterName}";
        ShowStarsCount();

        SetMissionButtons(_currentDifficulty, _chapterId);
        CheckIfDifficultyIsUnlocked();
        SetStartButton(_currentAvailableMissionsCounter);
        Highlight(startArea.beginMissionButton);
        TaskController.CheckTasksDoneForScreen(TaskScreenIds.SelectMission, taskRewards, _chapterId);
    }

    public override void OnDeactivated() => ScenarioManager.SaveAttempts();

    public override void OnBackClick()
    {
        if (IsInLobby && !closeAll && screenMissionsUI != null)
        {
            ActivateScreen(screenMissionsUI);
        }
        else
        {
            CloseScreen();
        }
    }

    public void SetMissionButtons(Difficulty currentDifficulty, int chapterId)
    {
        _missions = MissionRow.InChapter((int)currentDifficulty, chapterId);
        if (_missions.Count > missionSelectButtons.Count)
        {
            Log.Error($"Chapter {chapterId} has {_missions.Count} missions, but there are only {missionSelectButtons.Count} buttons");
            _missions = _missions[..missionSelectButtons.Count];
        }

        var current = FirstWithoutStar;
        _currentAvailableMissionsCounter = current >= 0 ? current : _missions.Count - 1;
        foreach (var (index, button) in missionSelectButtons.Index())
        {
            button.Owner.SetActive(index < _missions.Count);
            if (index < _missions.Count)
            {
                button.Show(_missions[index], index, locked: current >= 0 && index > current);
                if (!button.isLocked && IsUnlocked(currentDifficulty))
                {
                    button.ActivateButton(true);
                }
            }
        }

        // With a star on every mission nothing is pressed here, and the row picked before keeps its look.
        SelectMission(current);
    }

    /// <summary>Compares the stars of all chapters with the missions of this one: with seven, eight stars open the next level.</summary>
    public void CheckIfDifficultyIsUnlocked()
    {
        _isHardLevelUnlocked = ScenarioManager.GetStarsCountForDifficulty((int)Difficulty.Normal) > _missions.Count;
        _isImpossibleLevelUnlocked = ScenarioManager.GetStarsCountForDifficulty((int)Difficulty.Hard) > _missions.Count;
    }

    /// <summary>As the unlock flags stood when the screen last opened.</summary>
    private bool IsUnlocked(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Normal => true,
        Difficulty.Hard => _isHardLevelUnlocked,
        Difficulty.Impossible => _isImpossibleLevelUnlocked,
        _ => false,
    };

    /// <summary>Greys the entries of the drop-down that are still locked.</summary>
    public void CheckIfImpossibleLevelAvailable()
    {
        difficultySelector.Entries[DifficultySelector.PositionOf(Difficulty.Hard)].Interactable = _isHardLevelUnlocked;
        difficultySelector.Entries[DifficultySelector.PositionOf(Difficulty.Impossible)].Interactable = _isImpossibleLevelUnlocked;
        if (!_isHardLevelUnlocked)
        {
            Log.Info("Here");
        }

        if (!_isImpossibleLevelUnlocked)
        {
            Log.Info("Here2");
        }
    }

    /// <summary>Presses the button at that place of the list.</summary>
    public void SelectMission(int index)
    {
        if (index < 0 || index >= _missions.Count)
        {
            return;
        }

        SetMissionDetails(_missions[index].Id, missionSelectButtons[index].isLocked);
        SetButtonPressed(missionSelectButtons[index]);
    }

    /// <summary>Selects the mission at that place and scrolls until the one after it is in view too.</summary>
    public void SetStartButton(int mission)
    {
        SelectMission(mission);
        var rowHeight = list.Content.Height / missionSelectButtons.Count;
        list.Position = MathF.Max(0, (rowHeight * (mission + 2)) - list.Rect().Height);
    }

    public void SetMissionDetails(int missionId, bool isLocked)
    {
        _currentMissionId = missionId;
        _isCurrentMissionLocked = isLocked;
        details.Show(missionId);
        startArea.Show(CurrentMission, isLocked, IsInLobby);
    }

    public string GetMissionTechName(int missionId) => MissionRow.Of(missionId).TechName;

    public void OpenStartMissionScreen()
    {
        var mission = CurrentMission;
        startArea.ShowFuelCost(mission.Fuel);
        if (FuelManager.GetFuel() < mission.Fuel)
        {
            BuyFuel();
            return;
        }

        squadSelectScreen.SetMissionName(mission.NameKey);
        squadSelectScreen.GetMissionData(_currentMissionId, mission.Fuel, details.enemyPower.Text);
        Open(squadSelectScreen);
    }

    public void OpenAutovictoryPopUp() => autovictoryPopUpView.Open(CurrentMission);

    /// <summary>Shows the attempts and the fuel that the auto-victories spent.</summary>
    public void ShowAutoVictories() => SetMissionDetails(_currentMissionId, _isCurrentMissionLocked);

    public void OpenInfoMessage() => infoMessage.Open(details.condition3.Key);

    // The activation alone would move on to the first mission without a star, and the next Begin would start that one.
    protected override void OnFuelBought()
    {
        var selected = _missions.IndexOf(CurrentMission);
        base.OnFuelBought();
        if (selected >= 0)
        {
            SetStartButton(selected);
        }
    }

    protected override void OnUpdate() => AttemptTimer();

    private void ShowStarsCount() => campaignStarsCount.Text =
        $"{ScenarioManager.GetStarsInChapterForDifficulty((int)_currentDifficulty, _chapterId)} / "
        + $"{ScenarioManager.GetMaxStarsInChapterForDifficulty((int)_currentDifficulty, _chapterId)}";

    private void ResetMissionButtons() => missionSelectButtons.ForEach(button => button.SetPressed(false));

    /// <summary>Every mission up to the current one takes the available look, whatever the level's lock.</summary>
    private void SetButtonPressed(MissionSelectButtonView button)
    {
        foreach (var (index, each) in missionSelectButtons.Index())
        {
            each.ActivateButton(index <= _currentAvailableMissionsCounter);
        }

        ResetMissionButtons();
        button.SetPressed(true);
    }

    private void ResetStartButtonsAfterCooldown() => startArea.Show(CurrentMission, _isCurrentMissionLocked, IsInLobby);

    private void AttemptTimer()
    {
        timeToWait -= FrameTime.Delta;
        if (timeToWait <= 0)
        {
            ScenarioManager.RefreshAttempts();
            ResetStartButtonsAfterCooldown();
            timeToWait = attemptsCooldown * 60;
        }

        startArea.ShowCountdown(timeToWait);
    }

    /// <summary>Comes before anything is shown, because it may refill the attempts.</summary>
    private void StartAttemptTimer()
    {
        var row = TablesManager.GetKeys(GAME_PARAMETERS)
            .LastOrDefault(key => TablesManager.GetString(GAME_PARAMETERS, key, GAME_PARAMETERS_NAME) == "attempts_cooldown", "");
        attemptsCooldown = TablesManager.GetInt(GAME_PARAMETERS, row, GAME_PARAMETERS_VALUE);
        Log.Info($"Cooldown = {attemptsCooldown}");

        ScenarioManager.LoadAttempts();
        ScenarioManager.LoadLastAttemptChangeTime();
        timeToWait = ScenarioManager.GetTimeBeforeCooldownOnStart(attemptsCooldown);
    }
}
