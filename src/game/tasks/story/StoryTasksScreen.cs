/*
 * Shows the stories whose activation task is done and whose main reward is still to be taken.
 * OnActivated loads the reward flags, builds a row per open story and raises a click on the first,
 * which leads to FillDetails. Claims run through the reward popups: a task's claim pays it and
 * refills the details, while the main reward's claim ends in Finish, which closes the story and
 * rebuilds the list. The rows and the flags in mainRewardTaken are the state that these steps
 * share.
 */
namespace Varnholt;

/// <summary>Lists the open stories. Each claimed task adds its stars, and all of a story's stars open its main reward.</summary>
public sealed class StoryTasksScreen : TaskChainScreen
{
    public const string MAIN_REWARD_STATUS_PATH = "story_main_reward_status";

    /// <summary>Reported to the task engine in place of the first story's task; -1 would match any.</summary>
    private const int NoStory = -2;

    public required SceneObject mainBlock;
    public required SceneObject noChainsBlock;

    /// <summary>The column of stories, folded away while there is none, so that the notice has the screen.</summary>
    public required SceneObject chainsList;
    public required UILocalize chainName;
    public required UILocalize chainInfo;
    public required Image character;
    public required StoryCharacterImageVisual storyCharacterVisual;
    public required Template<TaskButtonView> taskButtonPrefab;
    public required SceneObject taskButtonRoot;
    public required StoryStarBar stars;
    public required SlotUI chainReward;
    public required SceneObject chainRewardReady;
    public required Button chainRewardCollectButton;
    public required List<StoryTaskMissionDescription> taskPlates;
    public required RewardCollectPopUp RewardPopUpMain;

    /// <summary>
    /// Holds the rows on display in table order; the first one is opened by default.
    /// </summary>
    private readonly List<TaskButtonView> chainButtons = [];
    /// <summary>
    /// Must be loaded before the rows are built, since Open reads it. A storyline without an entry
    /// counts as not taken.
    /// </summary>
    private Dictionary<string, bool> mainRewardTaken = [];

    public override void OnActivated()
    {
        base.OnActivated();
        LoadMainRewardStatus();
        FillChainsButtons();
        // The Id is that of the activation task behind the first row, not of a task within the
        // story.
        var firstStory = chainButtons.FirstOrDefault()?.taskID ?? NoStory;
        TaskController.CheckTasksDoneForScreen(TaskScreenIds.StoryTasks, LobbyUI.Instance()?.rewardPopUp, firstStory);
    }

    public void LoadMainRewardStatus() => mainRewardTaken = ReadMainRewardStatus();

    /// <summary>Whether each story's main reward was taken; only the stories of the table have one.</summary>
    public static Dictionary<string, bool> ReadMainRewardStatus()
    {
        // Distinct matters below, where ToDictionary would throw on a repeated storyline.
        var storylines = TaskChains.Stories().Select(story => story.Storyline).Distinct().ToList();
        // The lambda gives null for a storyline that the table knows, and otherwise words that
        // describe the stray entry.
        var saved = PlayerData.LoadFromJson<Dictionary<string, bool>>(MAIN_REWARD_STATUS_PATH, bound: (read, bounds) =>
            bounds.Keep(read, (storyline, _) => storylines.Contains(storyline) ? null : $"the story {storyline}, which the table lacks"));
        return saved ?? storylines.ToDictionary(storyline => storyline, _ => false);
    }

    public void SaveMainRewardStatus() => PlayerData.SaveToJson(mainRewardTaken, MAIN_REWARD_STATUS_PATH);

    public void FillChainsButtons()
    {
        ClearButtonsScroll();
        foreach (var story in TaskChains.Stories())
        {
            // A missing activation fails the pattern too. Finish sets the state to None, which
            // keeps a finished story out of the list.
            if (TaskChains.ActivationOf(story.Storyline) is { taskState: TaskState.Done } activation)
            {
                Open(story, activation);
            }
        }

        mainBlock.SetActive(chainButtons.Count > 0);
        noChainsBlock.SetActive(chainButtons.Count == 0);
        chainsList.SetActive(chainButtons.Count > 0);
        // Set before the click below, which replaces it with the story's own portrait; with no
        // story open it stays.
        character.Sprite = storyCharacterVisual.GetChainImage(StoryCharacterImageVisual.DefaultChain);
        // Runs the row's own handler, so the first story is selected and filled just as if the
        // player had tapped it.
        chainButtons.FirstOrDefault()?.buttonOblect.Clicked.Raise();
    }

    public void ClearButtonsScroll()
    {
        taskButtonRoot.DestroyChildren();
        chainButtons.Clear();
    }

    public void ButtonsOff() => chainButtons.ForEach(row => row.ShowSelected(false));

    /// <summary>
    /// Sums stars rather than tasks: with tasks of 1, 2 and 2 stars and the first two claimed, the
    /// score is 3 of 5, and claiming the third makes it 5 of 5 and opens the main reward.
    /// </summary>
    public void FillDetails(string chain, string rewardId)
    {
        var currentMissions = TaskController.GetTaskChain(chain);
        var currentChainScoreGoal = currentMissions.Sum(task => task.storyStars);
        var currentChainScore = currentMissions.Where(task => task.reward_taken).Sum(task => task.storyStars);

        chainName.Show(chain + "_header");
        chainInfo.Show(chain + "_description");
        character.Sprite = storyCharacterVisual.GetChainImage(chain);
        stars.Show(currentChainScore, currentChainScoreGoal);
        ShowMainReward(chain, RewardsManager.Create(rewardId), isReady: currentChainScore == currentChainScoreGoal);

        // The plates are reused, so those of a longer story shown before must be hidden first.
        taskPlates.ForEach(plate => plate.Owner.SetActive(false));
        foreach (var (task, plate) in currentMissions.Zip(taskPlates))
        {
            Log.Info($"{task.taskState}");
            plate.Owner.SetActive(true);
            plate.Show(task, () => ClaimTask(task, rewardId));
        }
    }

    private void Open(TaskChains.Row story, VarnholtTask activation)
    {
        // Waiting tasks are started before the reward flag is looked at, so this step does not
        // depend on whether a row is added.
        if (TaskController.GetTaskChain(story.Storyline).Exists(task => task.taskState == TaskState.ReadyToActivate))
        {
            TaskController.ActivateTasks(activation.Id, needSave: true);
        }

        if (!mainRewardTaken.GetValueOrDefault(story.Storyline))
        {
            chainButtons.Add(BuildRow(story, activation));
        }
    }

    private TaskButtonView BuildRow(TaskChains.Row story, VarnholtTask activation)
    {
        var row = taskButtonPrefab.Spawn(taskButtonRoot);
        row.taskID = activation.Id;
        row.taskName.Show(story.Storyline + "_header");
        // The search includes inactive objects, so a marker that is hidden at this moment still
        // gets its storyline.
        row.Owner.GetInChildren<ButtonMarker>(includeInactive: true)?.param = story.Storyline;
        TaskEmblems.Show(row.emblem, storyCharacterVisual.GetChainImage(story.Storyline));
        row.buttonOblect.Clicked.Set(() =>
        {
            // Clearing every row first keeps a single one selected.
            ButtonsOff();
            row.ShowSelected(true);
            FillDetails(story.Storyline, story.RewardId);
        });
        return row;
    }

    private void ShowMainReward(string chain, List<Reward> rewards, bool isReady)
    {
        rewards.ForEach(reward => Log.Info($"{reward.type}"));
        // Without the reset, an empty reward list would leave the previous story's reward in the
        // slot.
        chainReward.ResetSlotObjects();
        if (rewards is [var first, ..])
        {
            chainReward.InitRewardData(first);
        }

        chainRewardReady.SetActive(isReady);
        // All stories share this button, so an old handler left on it would claim for a story
        // viewed earlier.
        chainRewardCollectButton.Clicked.RemoveAll();
        if (isReady)
        {
            // The slot shows just the first reward, but the popup and Finish receive the whole
            // list.
            chainRewardCollectButton.Clicked.Add(() => RewardPopUpMain.Init(rewards, () => Finish(chain, rewards), background: true));
        }
    }

    private void ClaimTask(VarnholtTask task, string chainRewardId) => RewardPopUp.Init(task.rewards ?? [], () =>
    {
        AnalyticsManager.SendEndStoryTask(task.tech_name);
        // Pay sets reward_taken, so it must run before FillDetails adds up the stars again.
        Pay(task);
        FillDetails(task.chain_name, chainRewardId);
    }, background: true);

    /// <summary>
    /// The flag and the None state must both be set before the list is rebuilt, or the finished
    /// story could return to it. The task save follows the state change so that it includes it.
    /// </summary>
    private void Finish(string chain, List<Reward> rewards)
    {
        mainRewardTaken[chain] = true;
        SaveMainRewardStatus();
        TaskChains.ActivationOf(chain)?.taskState = TaskState.None;
        RewardsManager.TakeRewards(rewards);
        TasksLoadHandler.SaveTasksStatus(TaskController.allTasksList);
        FillChainsButtons();
        LobbyUI.Instance()?.UpdateCash();
    }
}
