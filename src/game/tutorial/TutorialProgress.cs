namespace Varnholt;

/// <summary>The player's place in the tutorial, as the stored settings hold it.</summary>
public static class TutorialProgress
{
    public const string IndexKey = "index_current_tutorial";
    public const string BattleIndexKey = "index_current_tutorial_game";
    public const string CompleteKey = "is_tutorial_complete";
    public const string FirstMissionKey = "is_first_mission_complete";

    /// <summary>In a step's field for a mission or a unit: no condition, or no unit.</summary>
    public const int None = -1;

    /// <summary>The hero whom the lobby's steps improve.</summary>
    public const int FirstHeroId = 11;

    /// <summary>The hero whom the first mission brings.</summary>
    public const int RecruitId = 13;

    private const int CompletionStepNumber = -2;

    /// <summary>The step of the chain that the map and the lobby share.</summary>
    public static int Index => StoredSettings.GetInt(IndexKey);

    public static bool IsComplete => StoredSettings.GetInt(CompleteKey) != 0;

    /// <summary>Whether the tutorial reached its end, as the challenge that its end grants or the index past its last step
    /// shows, whatever the flag says.</summary>
    public static bool WasFinished =>
        ChallengeManager.HasChallenge(ChallengeManager.ChallengeId.TUTORIAL_COMPLETE) || Index >= TutorialManager.totalTutorialSteps;

    /// <summary>The finished steps of both chains.</summary>
    public static int StepsDone => Index + StoredSettings.GetInt(BattleIndexKey);

    public static bool IsWon(int missionId) => missionId == None || PlayerData.IsMissionCompleted(missionId);

    public static bool IsBeingFought(int missionId) => missionId == None || missionId == PlayerData.GetCurrentMissionId();

    /// <summary>Ends the tutorial after its last step.</summary>
    public static void Finish()
    {
        Log.Info("Complete Tutorial");
        End();
        AnalyticsManager.SendTutorialProgress(CompletionStepNumber);
    }

    /// <summary>Ends the tutorial wherever it stands. The challenge is what gives battles their pause button.</summary>
    public static void End()
    {
        StoredSettings.SetInt(CompleteKey, 1);
        if (!ChallengeManager.HasChallenge(ChallengeManager.ChallengeId.TUTORIAL_COMPLETE))
        {
            ChallengeManager.SetChallenge(ChallengeManager.ChallengeId.TUTORIAL_COMPLETE);
        }
    }
}
