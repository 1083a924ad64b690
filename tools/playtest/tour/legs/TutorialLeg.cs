/*
 * Follows the tutorial to its end and stops at each new lesson on the way, and once when the
 * survivor comes into sight.
 */
namespace Varnholt.Playtest;

internal static class TutorialLeg
{
    public static void Walk(Tour tour) => tour.Play(player =>
    {
        HashSet<string> seen = [];
        player.FollowTutorial(until: () =>
        {
            // The key joins the lesson's name with the tutorial's index, so a dialog at step 3 and
            // another at step 4 both get a stop, while one that stays up gets one.
            if (Lesson(player) is { } name && seen.Add($"{name} {TutorialProgress.Index}"))
            {
                tour.StopAfter(0.6f, name.Replace('_', '-').ToLowerInvariant());
            }

            if (IsSurvivorInSight() && seen.Add("survivor"))
            {
                tour.Stop("survivor");
            }

            // Never asks to end, as the condition serves only to look at the screen while the
            // tutorial runs.
            return false;
        });
        tour.StopAfter(1, "finished");
    });

    /// <summary>The hero who waits beyond the first mission's last door, while the fight there goes on.</summary>
    private static bool IsSurvivorInSight() =>
        World.Find<SpawnerTakeUnit>() is { unitModel: { } survivor } && PrototypeGameController.Current is { Won: null }
        && new Rect(0, 0, Display.Width, Display.Height).Grow(-100).Contains(Camera.Main!.WorldToScreen(survivor.Position).AsVector2());

    /// <summary>
    /// A hint counts only while its button can be reached; otherwise a message is tried, then a
    /// dialog.
    /// </summary>
    private static string? Lesson(Player player) =>
        World.Find<HintView>() is { } hint && Sight.ReachablePoint(hint.Button.Owner) is not null ? hint.Owner.Name
        : World.Find<HintMessage>() is not null ? "message"
        : player.CanClick("Dialog") ? "dialog"
        : null;
}
