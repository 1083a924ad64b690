namespace Varnholt;

/// <summary>What the selected mission holds and pays.</summary>
public sealed class MissionDetails : Component
{
    public required Label missionName;
    public required StarRow earnedStars;
    public required EnemyPortraits enemies;
    public required Label enemyPower;
    public required Label condition3;
    public required List<PossibleRewardButtonView> possibleRewardButtons;

    private int _filledSlots;

    public void Show(int missionId)
    {
        possibleRewardButtons.ForEach(slot => slot.Owner.SetActive(false));
        _filledSlots = 0;
        if (MissionsDB.Get(missionId) is not { } mission)
        {
            return;
        }

        var row = MissionRow.Of(missionId);
        missionName.Key = row.NameKey;
        earnedStars.Show(ScenarioManager.GetMissionStarsCount(missionId));
        enemies.Show(row);
        enemyPower.Text = $"{row.EnemyPower}";
        condition3.Key = ThirdStarCondition.TranslationKey(mission);
        ShowRewards(mission, row);
    }

    private void ShowRewards(MissionData mission, MissionRow row)
    {
        if (ScenarioManager.GetMissionStarsCount(mission.id) == 0)
        {
            AddPreviews(PlayerData.GetMissionReward(mission.id, MissionRewardType.FirstVictory), mission.rewardFirstId, slot => slot.firstLabel);
        }

        AddPreviews(PlayerData.GetMissionReward(mission.id, MissionRewardType.RegularVictory), mission.rewardRegularId, _ => null);
        AddPreviews(ScenarioManager.GetRewardStars2BeforeMission(mission.id), row.RewardStars2, slot => slot.stars2Label);
        AddPreviews(ScenarioManager.GetRewardStars3BeforeMission(mission.id), row.RewardStars3, slot => slot.stars3Label);
    }

    private void AddPreviews(List<Reward>? rewards, string group, Func<PossibleRewardButtonView, SceneObject?> marker)
    {
        foreach (var reward in RewardPreview.SortRewards(rewards ?? []))
        {
            if (_filledSlots == possibleRewardButtons.Count)
            {
                Log.Error($"There is no preview slot left for reward group {group}");
                return;
            }

            var slot = possibleRewardButtons[_filledSlots++];
            slot.Owner.SetActive(true);
            slot.SetMarker(marker(slot));
            slot.Show(reward, group);
        }
    }
}
