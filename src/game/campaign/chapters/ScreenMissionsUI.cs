namespace Varnholt;

/// <summary>The chapter screen. On the map it is only passed through, on the way to a marker's mission.</summary>
public sealed class ScreenMissionsUI : CampaignScreen
{
    public required MissionSelectScreenUI missionSelectScreen;
    public required List<ChapterSelectButtonView> chapterSelectButtons;

    /// <summary>Unlike the mission screen's, this one offers every difficulty from the start.</summary>
    public required DropDown difficultySelector;

    public required MilestoneStrip milestoneStrip;
    public required InfoMessageView infoMessage;
    public required IRewardPopUp taskRewards;

    private Difficulty _currentDifficulty = Difficulty.Normal;

    public override void OnActivated()
    {
        SetDifficulty(difficultySelector.Value);
        TaskController.CheckTasksDoneForScreen(TaskScreenIds.SelectChapter, taskRewards, -1);
    }

    /// <summary>Takes a position of the drop-down.</summary>
    public void SetDifficulty(int position)
    {
        _currentDifficulty = DifficultySelector.At(position) ?? _currentDifficulty;
        SetChapterButtons();
        SetProgressAndMilestones();
    }

    public void SetProgressAndMilestones() => milestoneStrip.Show(_currentDifficulty);

    /// <summary>Opens the mission screen on a mission, counted from 1 within its chapter. Back then leaves the campaign.</summary>
    public void OpenChapterScreen(int chapterId, int mission, Difficulty difficulty)
    {
        OpenMissionScreen(chapterId, difficulty);
        missionSelectScreen.closeAll = true;
        missionSelectScreen.SetStartButton(mission - 1);
    }

    /// <summary>Opens the mission screen on a chapter. Back then returns here.</summary>
    public void OpenChapterScreen(int chapterId)
    {
        OpenMissionScreen(chapterId, _currentDifficulty);
        missionSelectScreen.closeAll = false;
    }

    public void OpenChapterScreenTutorial() => OpenMissionScreen(chapterSelectButtons[0].chapterId, _currentDifficulty);

    public void OpenInfoMessage() => infoMessage.Open(InfoMessageView.GeneralThirdStarKey);

    public void ShowChapterInfo(ChapterSelectButtonView view) => view.ShowDescription();

    private void SetChapterButtons()
    {
        var chapters = ChapterRow.All();
        if (chapters.Count > chapterSelectButtons.Count)
        {
            Log.Error($"There are {chapters.Count} chapters, but only {chapterSelectButtons.Count} chapter buttons");
        }

        foreach (var (index, view) in chapterSelectButtons.Index())
        {
            view.Owner.SetActive(index < chapters.Count);
            if (index < chapters.Count)
            {
                view.Show(index, chapters[index], _currentDifficulty);
            }
        }
    }

    private void OpenMissionScreen(int chapterId, Difficulty difficulty)
    {
        missionSelectScreen.SetChapterID(chapterId);
        missionSelectScreen.SetDifficulty(difficulty);
        missionSelectScreen.SetRewardSetId(ChapterRow.Of(chapterId).RewardSetId);
        if (!IsInLobby)
        {
            Deactivate();
        }

        Open(missionSelectScreen);
    }
}
