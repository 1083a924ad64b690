/*
 * Processes the present step each frame and, once it is complete, goes on to the next within the
 * same frame. The index is shared with the lobby, so Slot subtracts startTutorialIndex. Running
 * past this array only idles; reaching totalTutorialSteps finishes the tutorial.
 */
namespace Varnholt;

/// <summary>The tutorial's driver on the galaxy map.</summary>
public sealed class TutorialManager() : TutorialDriver(TutorialProgress.IndexKey)
{
    public const int totalTutorialSteps = 31;

    /// <summary>The index of the array's first step in the shared chain.</summary>
    public int startTutorialIndex;

    protected override int Slot => indexTutorial - startTutorialIndex;

    public static bool IsTutotialFirstMissionEnd() => StoredSettings.GetInt(TutorialProgress.FirstMissionKey) != 0;

    protected override void OnStart()
    {
        base.OnStart();
        if (!IsTutotialFirstMissionEnd())
        {
            StoredSettings.SetInt(TutorialProgress.FirstMissionKey, 1);
        }
    }

    protected override void OnUpdate()
    {
        if (isTutorialComplete || Slot >= tutorialPrefabs.Length)
        {
            return;
        }

        // The array's end is ruled out above, so null means an empty entry or a negative Slot: a
        // stored index of 3 with startTutorialIndex 5 gives -2.
        if (CurrentStep is not { } step)
        {
            Log.Error("Smth Error with tutor. Complete Tutorial");
            TutorialProgress.End();
            isTutorialComplete = true;
            return;
        }

        step.Process();
        if (step.IsComplete())
        {
            GoOn();
        }
    }

    private void GoOn()
    {
        Advance();
        if (indexTutorial < totalTutorialSteps)
        {
            CurrentStep?.Process();
            return;
        }

        TutorialProgress.Finish();
        isTutorialComplete = true;
    }
}
