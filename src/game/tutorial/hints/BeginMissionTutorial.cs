namespace Varnholt;

/// <summary>The sequence moves on even if the start is refused, so the mission must cost no fuel.</summary>
public sealed class BeginMissionTutorial : Component
{
    public required int missionId;
    public required HintSequenceTutorial hintSequenceTutorial;
    public required SquadSelectScreen squardSelectScreen;

    public void OnClickTutorial()
    {
        squardSelectScreen.BeginMission(missionId);
        hintSequenceTutorial.HideHint();
    }
}
