namespace Varnholt;

/// <summary>The tutorial's driver in the lobby. Its array has a slot for every step of the chain, and it idles on the empty ones.</summary>
public sealed class TutorialManagerLobby() : TutorialDriver(TutorialProgress.IndexKey)
{
    protected override void OnStart()
    {
        base.OnStart();
        Log.Info($"indexTutorial Lobby{indexTutorial}");
        if (indexTutorial >= tutorialPrefabs.Length)
        {
            return;
        }

        foreach (var step in tutorialPrefabs.Take(indexTutorial + 1))
        {
            step?.Refresh();
            (step as HintSequenceTutorial)?.HideAll();
        }
    }

    protected override void OnUpdate()
    {
        if (Walk())
        {
            TutorialProgress.Finish();
        }
    }
}
