/*
 * Builds the closing screen of a tournament, with the final place, score and league on the left
 * and three strips of prizes on the right. Result and Prizes make the repeated blocks and hand out
 * the label or strip that the view fills. The frame's back button is hidden, so the player leaves
 * through the collect button. Lobby and map both use this layout, each adding its own screen
 * component to the view's scene object.
 */
namespace Varnholt;

internal static class TournamentResultsLayout
{
    public static TournamentResultsView Build(SceneObject parent)
    {
        // Two emblems are made here: the small icon beside the title is for the tournament, the
        // large one in the rays for the league. The view receives them as emblem and leagueEmblem.
        var outcome = Kit.Panel(Column(
            Row(Kit.Icon(null, 44).As(out var emblem), Kit.Title("tournament_results")).Centered(),
            Layers(
                Kit.Picture(Icons.Rays).Tint(Palette.Gold.WithAlpha(0.22f)),
                TournamentParts.Emblem(200, out var league).At(Anchor.Center)).Flex(),
            Kit.Heading().Centered().As(out var leagueName),
            Row(Result("tournament_place", out var place), Result("tournament_score", out var score))).Gap(16)).Pad(28);

        // The collect button also answers the back key. With the frame's back button hidden, the
        // key would otherwise not lead to collecting.
        var prizes = Column(
            Prizes("tournament_league_prize", out var placePrizes),
            Prizes("tournament_milestones", out var milestonePrizes),
            Prizes("tournament_win_reward", out var winPrizes),
            Kit.PrimaryButton("tournament_collect").Height(TournamentParts.ActionHeight).OnBackKey().As(out var collect));

        var frame = Kit.Screen(parent, "TournamentResults", "", Row(outcome.Flex(2), prizes.Flex(3)).Gap(16));

        // The only way out is to collect.
        frame.Back.Hidden();
        return frame.Add(new TournamentResultsView
        {
            tournamentName = frame.Title,
            emblem = emblem,
            RewSetPlacePrizes = placePrizes,
            RewSetChallengePrizes = milestonePrizes,
            RewSetCombatWinPrizes = winPrizes,
            PlayerPlace = place.Named("FinalPlace"),
            PlayerScore = score,
            leagueEmblem = league,
            leagueName = leagueName,
            ButtonAwesome = collect,
        });
    }

    /// <summary>
    /// The value label is created deep inside the expression and caught on the way, which lets the
    /// caller rename it, as it does with FinalPlace.
    /// </summary>
    private static Panel Result(string captionKey, out Label value) => Kit.Well(Column(
        Kit.Caption(captionKey).Centered(),
        Kit.Number().Font(TypeSize.Huge).Tint(Palette.Gold).Centered().As(out value)).Gap(0)).Flex();

    /// <summary>An empty place lies under the first prize, and shows when there is none.</summary>
    private static Panel Prizes(string captionKey, out RewardSetUI strip)
    {
        // The empty place has exactly the size of a prize card and is anchored to the left, where
        // the strip begins. A first card therefore hides it completely and nothing has to switch
        // it off.
        var vacancy = Kit.Well(Kit.Icon(Icons.Minus).Tint(Palette.Edge).At(Anchor.Center))
            .Size(RewardViews.CardWidth, RewardViews.CardHeight);
        return Kit.Panel(Column(Kit.Caption(captionKey), Layers(vacancy.At(Anchor.Left), RewardViews.Strip().As(out strip))).Gap(6)
            .Centered())
            .Pad(24, 0).Flex().Named(captionKey);
    }
}
