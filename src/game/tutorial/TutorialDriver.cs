namespace Varnholt;

/// <summary>Takes a scene's steps one at a time, and stores how far it has come.</summary>
public abstract class TutorialDriver(string indexKey) : Component
{
    public required TutorialLobbyAbstract?[] tutorialPrefabs;

    protected bool isTutorialComplete;
    protected int indexTutorial;

    /// <summary>Null when the tutorial is over or its present step is in another scene.</summary>
    public TutorialLobbyAbstract? CurrentStep =>
        !isTutorialComplete && Slot >= 0 && Slot < tutorialPrefabs.Length ? tutorialPrefabs[Slot] : null;

    /// <summary>The place of the present step in the array.</summary>
    protected virtual int Slot => indexTutorial;

    protected override void OnStart()
        => (isTutorialComplete, indexTutorial) = (TutorialProgress.IsComplete, StoredSettings.GetInt(indexKey));

    /// <summary>Reports the present step and goes on to the next.</summary>
    protected void Advance()
    {
        AnalyticsManager.SendTutorialProgress(TutorialProgress.StepsDone + 1);
        StoredSettings.SetInt(indexKey, ++indexTutorial);
        StoredSettings.Save();
    }

    /// <summary>Passes every finished step and processes the first that is not. True when it has just passed the last of all.</summary>
    protected bool Walk()
    {
        var before = indexTutorial;
        while (CurrentStep?.IsComplete() == true)
        {
            Advance();
        }

        CurrentStep?.Process();
        return indexTutorial != before && Slot == tutorialPrefabs.Length;
    }
}
