namespace Varnholt.Playtest;

internal static class TutorialLeg
{
    public static void Walk(Tour tour) => tour.Play(player =>
    {
        HashSet<string> seen = [];
        player.FollowTutorial(until: () =>
        {
            if (Lesson(player) is { } name && seen.Add($"{name} {TutorialProgress.Index}"))
            {
                tour.StopAfter(0.6f, name.Replace('_', '-').ToLowerInvariant());
            }

            return false;
        });
        tour.StopAfter(1, "finished");
    });

    private static string? Lesson(Player player) =>
        World.Find<HintView>() is { } hint && Sight.ReachablePoint(hint.Button.Owner) is not null ? hint.Owner.Name
        : World.Find<HintMessage>() is not null ? "message"
        : player.CanClick("Dialog") ? "dialog"
        : null;
}
