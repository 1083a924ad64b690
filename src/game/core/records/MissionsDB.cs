namespace Varnholt;

/// <summary>One record for each campaign mission on each difficulty.</summary>
public class MissionsDB : AbstractDB<MissionsDB, MissionData>
{
    public override int GetVersion() => 1;

    public override string GetTableName() => "missions";

    public override string GetCSVPath() => "Data/missions.csv";

    public string? GetRoomsSequence(int missionDataId)
    {
        var mission = Get(missionDataId);
        if (mission == null)
        {
            Log.Error($"GetRoomsSequence: mission with id={missionDataId} not found!");
        }

        return mission?.roomsSequence;
    }

    /// <summary>Whether the mission's unlock condition is met. A mission that does not exist is never unlocked.</summary>
    public bool CheckCondition(int id) => Get(id) switch
    {
        null => false,
        { unlockCondition: "challenge" } mission => ChallengeManager.HasChallenge(mission.unlockConditionParam0),
        { unlockCondition: "mission" } mission => PlayerData.IsMissionCompleted(mission.unlockConditionParam0),
        _ => true,
    };
}
