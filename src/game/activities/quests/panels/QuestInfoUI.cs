/*
 * Shows one quest as an entry and passes its buttons' clicks on to QuestStationManager. FillList
 * matches a list's entries to a list of quests and calls Init on each, which fills in the texts,
 * icon and rewards and then the part for the quest's stage. Init also remembers the quest, station
 * and form, so that Refill can repeat it when the entry is enabled or a cooldown ends. The layout
 * sets the widget fields, and those left null are skipped.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>One quest in a list. Each form has only some of the widgets.</summary>
public sealed class QuestInfoUI : Component
{
    private const float RewardWidth = 300;
    private const float LeastRewardsWidth = 1000;
    /// <summary>
    /// An end time at least this far ahead counts as no time limit.
    /// </summary>
    private static readonly TimeSpan Untimed = TimeSpan.FromDays(100);

    public Label? _nameQuest;
    public Label? _discQuest;
    public RewardSetUI? _rewardSet;

    /// <summary>The reward strip's content.</summary>
    public UiRect? _content;

    /// <summary>One part for each <see cref="StagesQuest"/>, in its order.</summary>
    public required SceneObject?[] _stagesQuest;
    /// <summary>
    /// Uses the same indexes as _stagesQuest; a null label belongs to a part that is missing or has
    /// no text.
    /// </summary>
    public required Label?[] _textStagesQuest;
    public required Image _progressImage;
    public required SceneObject _progressImageClock;
    public required Image KindIcon;

    /// <summary>Tells where a running quest leads.</summary>
    public Label? Directions;

    /// <summary>
    /// Null until the first Init; until then Refill and GetReward do nothing.
    /// </summary>
    private Quest? _quest;
    private string _stationIdActive = "";
    private TypeQuestInfoUI _typeQuestInfo;
    private List<Reward>? _shownRewards;

    /// <summary>Makes a list show exactly these quests. It keeps the entries that it has, so that a refresh never cuts a click
    /// short.</summary>
    public static void FillList(SceneObject list, Template<QuestInfoUI> template, List<Quest> quests, string stationID,
        TypeQuestInfoUI form)
    {
        foreach (var (index, quest) in quests.Index())
        {
            // Entries are reused by position, not by quest: with 2 entries and 3 quests, the first
            // two are filled anew and a third is spawned.
            var entry = index < list.Children.Count ? list.Children[index].Require<QuestInfoUI>() : template.Spawn(list);
            entry.Init(quest, stationID, form);
        }

        while (list.Children.Count > quests.Count)
        {
            // Destroy has to take the entry out of Children at once, or this loop would not end.
            list.Children[^1].Destroy();
        }
    }

    /// <param name="stationID">Empty keeps the station that it had.</param>
    public void Init(Quest quest, string stationID, TypeQuestInfoUI typeQuestInfo)
    {
        (_quest, _typeQuestInfo) = (quest, typeQuestInfo);
        // Refill passes an empty id, so a redraw keeps the station that Accept needs.
        _stationIdActive = stationID.Length > 0 ? stationID : _stationIdActive;
        Owner.Name = quest.QuestId;
        _nameQuest?.Text = Translations.Get(quest.QuestId + "_name");
        _discQuest?.Text = Translations.Get(quest.QuestId + "_disc");
        Directions?.Text = QuestTexts.Directions(quest);
        Directions?.Owner.SetActive(Directions.Text.Length > 0);
        // A quest without data gives a null kind, which IconOf turns into the scan icon.
        KindIcon.Sprite = IconOf(QuestStationManager.GetQuestData(quest.QuestId)?.Kind);
        // Rewards are looked up by the parent quest's id, unlike the name and description, which
        // use the quest's own.
        ShowRewards(QuestStationManager.GetRewardQuest(quest.ParentQuestId));
        ShowStage(quest);
    }

    public void Accept() => QuestStationManager.ActiveQuest(_quest, _stationIdActive);

    public void GetReward()
    {
        if (_quest is not null)
        {
            QuestStationManager.EndQuest(_quest, completed: true);
        }
    }

    /// <summary>Counts a cooldown down by itself, for an entry that no panel refreshes.</summary>
    public IEnumerator<Wait> TimerCD(DateTime EndCD)
    {
        // An end that has already passed skips the loop, and the quest can be accepted at once.
        while (EndCD > WallClock.UtcNow)
        {
            _textStagesQuest[(int)StagesQuest.CD]?.Text = (EndCD - WallClock.UtcNow).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        // This changes the quest itself, not just this entry, so other views of the same quest see
        // the new stage too. Refill then redraws this one.
        _quest?.StagesQuest = StagesQuest.Accept;
        Refill();
    }

    protected override void OnEnabled() => Refill();

    private static Sprite IconOf(TypeQuest? kind) => kind switch
    {
        TypeQuest.Kill => Icons.Target,
        TypeQuest.Deliver => Icons.Flag,
        TypeQuest.Escort => Icons.Ship,
        _ => Icons.Scan,
    };

    private void Refill()
    {
        if (_quest is not null)
        {
            Init(_quest, "", _typeQuestInfo);
        }
    }

    private void ShowRewards(List<Reward> rewards)
    {
        // The lists are compared by reference, so a refresh with the same list leaves the strip
        // alone. Rewards changed inside that list would not be redrawn.
        if (_rewardSet is not null && rewards != _shownRewards)
        {
            _rewardSet.InitData(_shownRewards = rewards);
            // Three rewards would need 900 and get the least width of 1000, while four get 1200.
            _content?.FixedWidth = MathF.Max(RewardWidth * rewards.Count, LeastRewardsWidth);
        }
    }

    private void ShowStage(Quest quest)
    {
        var stage = quest.StagesQuest;
        // Outside the station a finished quest keeps its progress in view beside the completed
        // mark; at the station the hand-in button replaces it.
        var showsProgress = stage == StagesQuest.Progress || (stage == StagesQuest.GetReward && _typeQuestInfo != TypeQuestInfoUI.Station);
        foreach (var part in Enum.GetValues<StagesQuest>())
        {
            var isShown = part == StagesQuest.Progress ? showsProgress : part == stage;
            _stagesQuest[(int)part]?.SetActive(isShown);
            // Parts that are not shown have their text emptied, so no old figure is left in them.
            _textStagesQuest[(int)part]?.Text = isShown ? TextOf(part, quest) : "";
        }

        if (showsProgress)
        {
            UIUtils.SetActive(_progressImageClock, IsTimed(quest));
            // The cast comes before the division to keep the fraction: 3 done out of 5 fills 0.6
            // of the bar.
            _progressImage.FillAmount = (float)Quest.SumArray(quest.Progress) / Quest.SumArray(quest.QuestPurposeCount);
        }
    }

    /// <summary>
    /// An end time already past gives a negative span, which still counts as timed.
    /// </summary>
    private static bool IsTimed(Quest quest) => quest.EndTime - WallClock.UtcNow < Untimed;

    /// <summary>
    /// The text depends on both stage and form: the small form breaks its progress over lines where
    /// the others use a slash. A finished quest in the small form falls through to the empty text,
    /// as its tick has no label.
    /// </summary>
    private string TextOf(StagesQuest part, Quest quest) => (part, _typeQuestInfo) switch
    {
        (StagesQuest.Accept, _) => Translations.Get("Accept"),
        (StagesQuest.Progress, TypeQuestInfoUI.Little) => QuestTexts.Progress(quest, "\n", IsTimed(quest)),
        (StagesQuest.Progress, _) => QuestTexts.Progress(quest, "    /   ", IsTimed(quest)),
        (StagesQuest.GetReward, TypeQuestInfoUI.Big) => Translations.Get("Completed"),
        (StagesQuest.GetReward, TypeQuestInfoUI.Station) => Translations.Get("GetReward"),
        (StagesQuest.CD, _) => QuestTexts.TimeUntil(quest.AvailableTime),
        _ => "",
    };
}
