/*
 * Builds the leaderboard, the milestone plates and the bonus heroes from TournamentManager, and
 * holds back the tournaments' updates from Open until Close. Open fills everything, while Resume
 * only begins again with the name and the clock. Both stop the running routines through Begin, so
 * StartCountdown and StartHighlight belong after them. A claimed milestone is paid through the
 * manager, and its plates are then built again from the new state.
 */
namespace Varnholt;

/// <summary>The leaderboard with the milestones and the bonus heroes. No tournament advances or ends while it is shown.</summary>
public sealed class TournamentBoardView : TournamentView
{
    private const float HighlightSeconds = 4.01f;

    public required Template<TournamentTableStringView> TableStringView;
    public required ScrollView TableRoot;
    public required Template<TournamentChallengeRewardPlate> ChallengeRewardPlate;
    public required SceneObject ChallengeRewardRoot;
    public required Template<HeroTile> BonusCharPrefab;
    public required SceneObject BonusCharsRoot;
    public required Label bonusEffect;
    public required SceneObject ChallengesObj;
    public required SceneObject BonusCharsObj;
    public required Selectable ButtonChallenges;
    public required Selectable ButtonBonusChars;
    public required ButtonAnimation ReadyButton;
    public required Label FinishTimer;
    public required Label description;

    /// <summary>Shows a milestone's reward before it is paid. Without one, a claim pays at once.</summary>
    public RewardCollectPopUp? RewardCollectPopUp;

    public void Open(int tournamentId)
    {
        // The flag is shared by all tournaments. Close sets it back to true even if this view was
        // not open, so whatever closes the screens has to do so before this line runs.
        TournamentManager._updateEnabled = false;
        Resume(tournamentId);
        description.Text = TournamentManager.GetLocalizedDescr(tournamentId);
        SetLeaderBoards();
        SetBonusChars();
        ShowChallenges();
    }

    /// <summary>Writes the name and the time left, and leaves the rest as it was built.</summary>
    public void Resume(int tournamentId)
    {
        Begin(tournamentId);
        ShowTimeLeft(FinishTimer);
    }

    public override void Close() => TournamentManager._updateEnabled = true;

    /// <summary>
    /// The first check comes after one second, as Begin's callers have just written the time. The
    /// action is called at a tick that finds the tournament no longer active, and it should lead
    /// away from the board, since nothing in this method ends the ticking.
    /// </summary>
    public void StartCountdown(Action<int> whenEnded) => this.Every(1, startNow: false, action: () =>
    {
        if (TournamentManager.IsTournamentActive(TournamentId))
        {
            ShowTimeLeft(FinishTimer);
        }
        else
        {
            whenEnded(TournamentId);
        }
    });

    public void StartHighlight() => this.Every(HighlightSeconds, ReadyButton.HighlightAnimation, startNow: false);

    public void ShowChallenges()
    {
        SelectTab(showsChallenges: true);
        SetChallengesRewards();
    }

    public void ShowBonusChars()
    {
        SelectTab(showsChallenges: false);
        SetBonusChars();
    }

    public void SetLeaderBoards()
    {
        // The old rows go first, so a tournament that no longer exists leaves an empty table and
        // not the rows of the last one.
        TableRoot.Content.Owner.DestroyChildren();
        if (TournamentManager.GetTournament(TournamentId) is not { } tournament)
        {
            return;
        }

        var board = tournament.GetHighscores();
        foreach (var (index, line) in board.Index())
        {
            // Places count from 1 and the index from 0: in a board of 20 lines, index 0 is shown
            // as place 1 and its league is asked for as place 1 of 20.
            TableStringView.Spawn(TableRoot.Content.Owner).Show(line, index + 1, tournament.GetScoreLeague(index + 1, board.Count));
        }

        if (board.Count > 0)
        {
            // Rows are spawned in the order of the board, so the player's index there is also the
            // index of the row. A negative position, for a player who is not on the board, is
            // raised to 0 and reveals the top row. An empty board has no row to reveal, hence the
            // check above.
            TableRoot.Reveal(TableRoot.Content.Owner.Children[Math.Max(0, tournament.GetPlayerPos())]);
        }
    }

    public void SetChallengesRewards()
    {
        ChallengeRewardRoot.DestroyChildren();
        foreach (var (pos, milestone) in (TournamentManager.GetScoreRewards(TournamentId) ?? []).Index())
        {
            var isReached = TournamentManager.IsScoreRewardAvailable(TournamentId, pos);
            // The position in the list is what the manager knows a milestone by, so it goes with
            // the claim. A missing list counts as empty and leaves no plates.
            ChallengeRewardPlate.Spawn(ChallengeRewardRoot).Show(milestone, isReached, () => Claim(pos, milestone));
        }
    }

    public void SetBonusChars()
    {
        BonusCharsRoot.DestroyChildren();
        // Without a list of bonus heroes no tile is spawned, and without a tournament the text is
        // formatted with an effect of 0.
        TournamentManager.GetBonusChars(TournamentId)?.ForEach(unitId => BonusCharPrefab.Spawn(BonusCharsRoot).Show(unitId));
        bonusEffect.Text = LocalizationUtils.Format(
            "tournament_bonus_info", TournamentManager.GetTournament(TournamentId)?.Template._charBonusEffect ?? 0);
    }

    // A change of scene takes the board away without closing it, which would freeze every tournament.
    protected override void OnDisabled() => Close();

    private void SelectTab(bool showsChallenges)
    {
        ChallengesObj.SetActive(showsChallenges);
        BonusCharsObj.SetActive(!showsChallenges);
        ButtonChallenges.IsSelected = showsChallenges;
        ButtonBonusChars.IsSelected = !showsChallenges;
    }

    private void Claim(int pos, Tournament.ScoreRewardData milestone)
    {
        // Kept apart from the property, which a later opening may change while the pop-up waits.
        // The payment then still goes to the tournament whose plate was tapped.
        var tournamentId = TournamentId;
        if (RewardCollectPopUp is null)
        {
            Take();
        }
        else
        {
            RewardCollectPopUp.Init(milestone.reward, Take, true);
        }

        // A pop-up that was shown twice runs both of its actions on one tap.
        void Take()
        {
            if (!milestone.isTaken)
            {
                TournamentManager.TakeScoreReward(tournamentId, pos);
                // Builds the plates anew, so the one just paid shows as claimed and offers no
                // further claim.
                SetChallengesRewards();
            }
        }
    }
}
