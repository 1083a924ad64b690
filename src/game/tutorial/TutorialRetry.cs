namespace Varnholt;

/// <summary>Leads the player back into a tutorial mission that was lost, while the chain waits for its victory.</summary>
public sealed class TutorialRetry : Component
{
    public required TutorialDriver Driver;
    public required ShowDialogMessageTutorial Waiting;

    /// <summary>The step that starts the mission. If it has run in this scene, the battle is only about to load.</summary>
    public TutorialLobbyAbstract? Launch;

    public required HintSequenceTutorial Hints;

    protected override void OnUpdate()
    {
        if (Driver.Enabled && Driver.CurrentStep == Waiting && Launch?.isPrepared != true
            && !TutorialProgress.IsWon(Waiting.completeMissionId))
        {
            Hints.Process();
        }
    }
}
