/*
 * Fills the panel of the selected mission: name, stars earned, enemies, the third star's condition
 * and a row of reward previews. Show hides the preview slots and then lets each kind of reward
 * take the next free ones, so the order of the calls is the order on screen: first victory,
 * regular victory, two stars, three stars. The shared counter _filledSlots carries the position
 * from one group to the next.
 */
namespace Varnholt;

/// <summary>What the selected mission holds and pays.</summary>
public sealed class MissionDetails : Component
{
    public const int PreviewCount = 8;

    public required Panel chapterPicture;
    public required Label missionName;
    public required StarRow earnedStars;
    public required EnemyPortraits enemies;
    public required Label enemyPower;
    public required Label condition3;
    public required List<PossibleRewardButtonView> possibleRewardButtons;

    private int _filledSlots;

    public void Show(int missionId)
    {
        // Comes before the lookup, so that an unknown mission leaves no rewards of the one shown
        // before.
        ResetPossibleRewardButtons();
        if (MissionsDB.Get(missionId) is not { } mission)
        {
            return;
        }

        var row = MissionRow.Of(missionId);
        chapterPicture.Sprite = CampaignIconsData.Shipped.GetChapterIcon(row.Chapter);
        missionName.Key = row.NameKey;
        earnedStars.Show(ScenarioManager.GetMissionStarsCount(missionId));
        enemies.Show(row);
        enemyPower.Text = $"{row.EnemyPower}";
        condition3.Key = ThirdStarCondition.TranslationKey(mission);
        AddVictoryRewardButtons(mission);
        AddStar2And3RewardButtons(row);
    }

    private void ResetPossibleRewardButtons()
    {
        possibleRewardButtons.ForEach(slot => slot.Owner.SetActive(false));
        _filledSlots = 0;
    }

    private void AddVictoryRewardButtons(MissionData mission)
    {
        // No stars means that the mission has not been won yet; after that the reward for the
        // first victory is no longer shown.
        if (ScenarioManager.GetMissionStarsCount(mission.id) == 0)
        {
            var firstWin = PlayerData.GetMissionReward(mission.id, MissionRewardType.FirstVictory);
            AddPreviews(firstWin, mission.rewardFirstId, slot => slot.firstLabel);
        }

        // Regular rewards carry no marker, hence the null.
        AddPreviews(PlayerData.GetMissionReward(mission.id, MissionRewardType.RegularVictory), mission.rewardRegularId, _ => null);
    }

    private void AddStar2And3RewardButtons(MissionRow mission)
    {
        AddPreviews(ScenarioManager.GetRewardStars2BeforeMission(mission.Id), mission.RewardStars2, slot => slot.stars2Label);
        AddPreviews(ScenarioManager.GetRewardStars3BeforeMission(mission.Id), mission.RewardStars3, slot => slot.stars3Label);
    }

    private void AddPreviews(List<Reward>? rewards, string group, Func<PossibleRewardButtonView, SceneObject?> marker)
    {
        // A missing list counts as empty and takes no slot.
        foreach (var reward in RewardPreview.SortRewards(rewards ?? []))
        {
            // With eight slots, groups of 3, 4 and 2 rewards need nine: the last one is logged and
            // dropped. Groups added later suffer first, which here means the star rewards.
            if (_filledSlots == possibleRewardButtons.Count)
            {
                Log.Error($"There is no preview slot left for reward group {group}");
                return;
            }

            var slot = possibleRewardButtons[_filledSlots++];
            slot.Owner.SetActive(true);
            // Slots are reused from mission to mission, so the marker is set each time, even when
            // there is none.
            slot.SetMarker(marker(slot));
            slot.SetPossibleRewardsButtons(reward, group);
        }
    }
}
