namespace Varnholt;

/// <summary>Counts the different missions won, on any difficulty.</summary>
public class PvEMissionCondition(int missionsToWinCounter) : ThresholdCondition(missionsToWinCounter)
{
    protected override int Measure() => PlayerData.GetCompletedMissions().Count;
}
