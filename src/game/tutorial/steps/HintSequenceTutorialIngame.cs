/*
 * Waits until the hero's ability button is full and usable, pauses the battle clock and shows the
 * first hint, then lets SequenceTutorial show the rest. The clock runs again when the last hint is
 * hidden or HideHint is called.
 */
namespace Varnholt;

/// <summary>Stops the battle for its hints as soon as a hero's ability is ready. The first of them must itself be a step.</summary>
public sealed class HintSequenceTutorialIngame : SequenceTutorial
{
    public int currentMissionId = TutorialProgress.None;
    public TypeTrigger typeTrigger;
    public required SceneObject abilityParent;
    public int abilityUnitId = TutorialProgress.None;

    private UnitButton? unitButton;

    public enum TypeTrigger
    {
        Ability,

        /// <summary>Never starts.</summary>
        None,
    }

    public override void Show()
    {
        indexTutorial = 0;
        if (!isInited && TutorialProgress.IsBeingFought(currentMissionId) && typeTrigger == TypeTrigger.Ability)
        {
            unitButton = ShowHintAbility.FindButton(abilityParent, abilityUnitId);
            // While the card is missing, isInited stays false and OnProcess tries again on the
            // next frame.
            isInited = unitButton is not null;
        }
    }

    public override void HideHint()
    {
        base.HideHint();
        OnLastHidden();
    }

    protected override bool IsHeldBack()
    {
        // Once the first hint is complete it must no longer be held back, or a hint just used
        // would be shown again.
        if (indexTutorial > 0 || secuence[0].IsActiveSelf || secuence[0].Require<TutorialLobbyAbstract>().IsComplete())
        {
            return false;
        }

        if (unitButton!.GetSmoothValue().GetCurrentValue() >= 1 && unitButton.CanUseAbility())
        {
            PauseBattle(true);
            secuence[0].SetActive(true);
        }

        return true;
    }

    protected override void OnLastHidden()
    {
        End();
        PauseBattle(false);
    }

    private static void PauseBattle(bool isPaused) => TimekeeperManager.Instance.PauseGlobalClock(BattleClocks.Root, isPaused);
}
