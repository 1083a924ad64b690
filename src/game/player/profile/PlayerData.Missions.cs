namespace Varnholt;

public static partial class PlayerData
{
    private const string CurrentMissionKey = "CURRENT_MISSION";
    private const string CompletedMissionsSave = "completed_missions";

    private static readonly Dictionary<int, Dictionary<MissionRewardType, List<Reward>>> _missionsRewards = [];
    private static List<int> _completedMissions = [];

    /// <summary>A stored id that names no mission of the loaded table is logged and read as the first mission.</summary>
    public static int GetCurrentMissionId()
    {
        int stored = StoredSettings.GetInt(CurrentMissionKey, 0);
        if (stored < 0 || (stored > 0 && MissionsDB.Count() > 0 && !MissionsDB.Contains(stored)))
        {
            Log.Warning($"PlayerData: the current mission, {stored}, names no mission and was dropped");
            stored = 0;
        }

        if (stored == 0)
        {
            SetCurrentMissionId(1);
        }

        return StoredSettings.GetInt(CurrentMissionKey, 0);
    }

    public static void SetCurrentMissionId(int missionDataId) => StoredSettings.SetInt(CurrentMissionKey, missionDataId);

    /// <summary>The ids of the missions won, in order of first victory.</summary>
    public static List<int> GetCompletedMissions() => _completedMissions;

    /// <summary>Ids of 0 and below stand for "no mission required" and count as completed.</summary>
    public static bool IsMissionCompleted(int missionDataId) => missionDataId <= 0 || _completedMissions.Contains(missionDataId);

    public static void SetMissionComplete(int missionDataId)
    {
        if (_completedMissions.Contains(missionDataId))
        {
            return;
        }

        _completedMissions.Add(missionDataId);
        SaveToJson(_completedMissions, CompletedMissionsSave);
        TaskController.CheckTasksDone();
    }

    /// <summary>Rolled once per process, so the preview and the payout agree. The list is shared: do not change it.</summary>
    public static List<Reward> GetMissionReward(int missionDataId, MissionRewardType type)
    {
        if (!_missionsRewards.TryGetValue(missionDataId, out var rewards))
        {
            var mission = MissionsDB.Get(missionDataId)
                ?? throw new ArgumentException($"No mission with id {missionDataId}", nameof(missionDataId));
            rewards = _missionsRewards[missionDataId] = new()
            {
                [MissionRewardType.FirstVictory] = RewardsManager.Create(mission.rewardFirstId),
                [MissionRewardType.RegularVictory] = RewardsManager.Create(mission.rewardRegularId),
                [MissionRewardType.Defeat] = RewardsManager.Create(mission.rewardDefeatId),
            };
        }

        return rewards[type];
    }
}
