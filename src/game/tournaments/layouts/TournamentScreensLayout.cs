/*
 * Assembles all tournament screens under one root, once for the lobby and once for the galaxy map.
 * The layouts supply views that know nothing of their surroundings; each method here pairs them
 * with its own screen components and collects those in a navigator. In the lobby InLobby adds a
 * screen and binds its fuel button, and on the map OnMap adds a screen and binds its back button.
 * Buttons that lead from one screen to another are bound last, once the navigator and its screens
 * exist.
 */
namespace Varnholt;

/// <summary>Puts the shared tournament views into the screens of the lobby and of the galaxy map.</summary>
public static class TournamentScreensLayout
{
    public static TournamentsUI ForLobby(SceneObject parent, FuelBuyPopUp fuelPopUp)
    {
        var root = new SceneObject("Tournaments", parent);

        // Not the lobby's own: a prize that is paid on the tap can finish a task, which shows its reward there.
        var prizePopUp = RewardPopUpLayout.Build(root, "TournamentPrizePopUp");
        var board = TournamentBoardLayout.Build(root);
        // The board's view and the leaderboards screen below get the same pop-up, so prizes
        // claimed from either appear in one place.
        board.RewardCollectPopUp = prizePopUp;
        var opponents = TournamentOpponentsLayout.Build(root);
        var inspection = TournamentBattleLayouts.Inspection(root);
        var squad = TournamentBattleLayouts.Squad(root);
        var results = TournamentResultsLayout.Build(root);

        // The results screen is added directly and not through InLobby, so its fuel button gets no
        // handler here.
        var navigator = root.Add(new TournamentsUI
        {
            ScreenTournamentSelect = TournamentListLayout.Build(root, fuelPopUp),
            ScreenTournamentLeaderboards =
                InLobby(board,
                    new ScreenTournamentLeaderboards { view = board, FuelBuyPopUp = fuelPopUp, RewardCollectPopUp = prizePopUp }),
            ScreenTournamentEnemySelect =
                InLobby(opponents, new ScreenTournamentEnemySelect { view = opponents, FuelBuyPopUp = fuelPopUp }),
            ScreenTournamentEnemyInspect =
                InLobby(inspection, new ScreenTournamentEnemyInspect { view = inspection, FuelBuyPopUp = fuelPopUp }),
            ScreenTournamentSquadSelect = InLobby(squad, new ScreenTournamentSquadSelect { view = squad, FuelBuyPopUp = fuelPopUp }),
            ScreenTournamentsResults = results.Owner.Add(new ScreenTournamentsResults { view = results }),
        });
        // The handlers are methods of screens that exist only after the initialiser above has run,
        // so these lines cannot move before it.
        board.ReadyButton.OnClick(navigator.ScreenTournamentLeaderboards.SelectEnemies);
        opponents.SquadSelect.OnClick(navigator.ScreenTournamentEnemySelect.OpenSquadSelectScreen);
        return navigator;
    }

    /// <summary>
    /// Builds a second, separate set of the shared views, so nothing shown on the map touches the
    /// lobby's widgets. No fuel pop-up is passed in, and the fuel buttons are left unbound here.
    /// </summary>
    public static TournamentsSpaceUI ForMap(SceneObject? parent)
    {
        var root = new SceneObject("Tournaments", parent);
        var board = TournamentBoardLayout.Build(root);
        var opponents = TournamentOpponentsLayout.Build(root);

        // The screens are only created here with their views and belong to no scene object yet;
        // the OnMap calls below attach them. The ready button's text is passed on its own, so the
        // map's screen can change what the button says.
        var navigator = root.Add(new TournamentsSpaceUI
        {
            ScreenSpaceTournamentLeaderboards = new() { view = board, readyText = board.ReadyButton.buttonText.Localized() },
            ScreenSpaceTournamentEnemySelect = new() { view = opponents },
            ScreenSpaceTournamentEnemyInspect = new() { view = TournamentBattleLayouts.Inspection(root) },
            ScreenSpaceTournamentSquadSelect = new() { view = TournamentBattleLayouts.Squad(root) },
            ScreenSpaceTournamentsResults = new() { view = TournamentResultsLayout.Build(root) },
        });
        OnMap(navigator.ScreenSpaceTournamentLeaderboards);
        OnMap(navigator.ScreenSpaceTournamentEnemySelect);
        OnMap(navigator.ScreenSpaceTournamentEnemyInspect);
        OnMap(navigator.ScreenSpaceTournamentSquadSelect);
        OnMap(navigator.ScreenSpaceTournamentsResults);
        opponents.SquadSelect.OnClick(navigator.ScreenSpaceTournamentEnemySelect.OpenSquadSelectScreen);
        return navigator;
    }

    /// <summary>Gives a framed screen its behaviour, with the back and fuel buttons bound.</summary>
    internal static T InLobby<T>(Component framed, T screen)
        where T : LobbyTournamentScreen
    {
        // The views were added through their ScreenFrame and so share its scene object, which is
        // why the frame can be found from the view. A view that sat on a child object would fail
        // this lookup.
        var frame = framed.Owner.Require<ScreenFrame>();
        frame.Wallet.FuelButton.OnClick(screen.BuyFuel);
        return frame.Add(screen);
    }

    private static void OnMap<TView>(SpaceTournamentScreen<TView> screen)
        where TView : TournamentView
    {
        // The screen has to be added first: the next line reads screen.Owner, which it gets by
        // being attached to the view's scene object.
        screen.view.Owner.Add(screen);
        screen.Owner.Require<ScreenFrame>().Back.OnClick(screen.OnBackClick);
    }
}
