namespace Varnholt.Playtest;

public sealed partial class Player
{
    private const float TutorialPatience = 1200;
    private const float GlanceSeconds = 0.4f;

    /// <summary>What closes the windows and dialogs that come up between hints, the top-most first.</summary>
    private static readonly string[] WaysOn = ["OK", "Dialog", "TapToContinue", "btn_continue"];

    /// <summary>
    /// Plays the tutorial from wherever it stands, by doing what the hints ask and using abilities as they charge. It ends in the lobby.
    /// </summary>
    /// <param name="until">Asked before each input; true stops there.</param>
    public void FollowTutorial(Func<bool>? until = null)
    {
        var start = FrameTime.UnscaledNow;
        for (Step(); !TutorialProgress.IsComplete && until?.Invoke() != true; Wait(GlanceSeconds))
        {
            if (FrameTime.UnscaledNow - start > TutorialPatience)
            {
                throw Failure($"The tutorial is stuck at step {TutorialProgress.Index}");
            }

            TakeTutorialTurn();
        }
    }

    private void TakeTutorialTurn()
    {
        if (World.Find<HintView>() is { } hint && Sight.ReachablePoint(hint.Button.Owner) is { } point)
        {
            ClickAt(point);
            if (hint.Gesture == HintGesture.DoubleClick)
            {
                ClickAt(point);
            }
        }
        else if (PrototypeGameController.Current is { Won: null } && !TalkDialog.IsVisible())
        {
            UseReadyAbilities();
        }
        else if (Array.Find(WaysOn, CanClick) is { } way)
        {
            Click(way);
        }
    }

    // A card is left charged for a moment, as a newcomer would leave it, or its hint would never come.
    public void UseReadyAbilities()
    {
        foreach (var card in PrototypeGameUI.Current?.unitsRoot.GetAllInChildren<UnitButton>() ?? [])
        {
            if (card.CanUseAbility() && card.GetSmoothValue().GetCurrentValue() >= 1 && Sight.ReachablePoint(card.Owner) is { } point)
            {
                ClickAt(point);
            }
        }
    }
}
