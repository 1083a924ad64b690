namespace Varnholt;

/// <summary>The driver of the battle hints. They have a chain of their own, whose end does not end the tutorial.</summary>
public sealed class TutorialManagerIngame() : TutorialDriver(TutorialProgress.BattleIndexKey)
{
    protected override void OnStart()
    {
        base.OnStart();
        Log.Info($"indexTutorial {indexTutorial}");
        Owner.SetActive(!isTutorialComplete);
    }

    protected override void OnUpdate() => Walk();
}
