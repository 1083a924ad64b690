/*
 * Builds the whole end-of-battle interface under one inactive root. Each screen method makes its
 * parts through EndScreenParts, registers an opening clip in the shared graph _clips, and adds the
 * screen component that drives those parts. Prizes such as stars, medal and trophy start hidden
 * and are handed to the clip that presents them. A clip is started by a trigger from EndTriggers
 * and can end in a callback on BattleEndScreen, which is how rewards or the score counter follow
 * the animation.
 */
namespace Varnholt;

/// <summary>The six end screens with their clips, the statistics and the cutscene.</summary>
internal sealed class BattleEndLayout(SceneObject root, UiGroup hud)
{
    private const int Sparks = 14;

    /// <summary>
    /// Begins in a waiting state, so no screen opens until a trigger arrives. The screen methods
    /// add their states to this one graph.
    /// </summary>
    private readonly MotionGraph _clips = new MotionGraph().State("Waiting", new Motion(1));

    /// <param name="hud">Fades away when an end screen opens.</param>
    public static BattleEndScreen Build(SceneObject parent, UiGroup hud)
    {
        var root = new SceneObject("Battle end", parent);
        // Switched off before anything is added, so the end screens stay out of sight while the
        // battle runs.
        root.SetActive(false);
        var layout = new BattleEndLayout(root, hud);
        // The initialisers run in the order written. The six screen methods fill _clips first, and
        // the Animator, created last, receives the complete graph; keep it below them.
        return root.Add(new BattleEndScreen
        {
            victoryScreen = layout.CampaignVictory(),
            victoryTournamentScreen = layout.TournamentVictory(),
            victoryScreenPvP = layout.PvpVictory(),
            defeatScreen = layout.CampaignDefeat(),
            defeatTournamentScreen = layout.TournamentDefeat(),
            defeatScreenPvP = layout.PvpDefeat(),
            battleStatisticsScreen = BattleStatisticsLayout.Build(root),
            cutscene = CutsceneLayout.Build(root),
            sceneSwitcher = PrototypeSceneSwitcher.Instance,
            VictoryPVEAnimator = root.Add(new Animator(layout._clips)),
        });
    }

    /// <summary>A hidden picture that throws sparks when it is shown.</summary>
    private static UiRect Prize(Sprite picture)
    {
        // Each prize gets its own set of 14 sparks, and SparkBurst sits on the layer that holds
        // them.
        var sparks = Layers([.. Enumerable.Range(0, Sparks).Select(Spark)]);
        sparks.Cover().Owner.Add(new SparkBurst());
        return Layers(Kit.Glow(Palette.Gold.WithAlpha(0.55f)).Margin(-36), sparks, Kit.Picture(picture)).Named("Prize").Hidden();
    }

    /// <summary>
    /// Sizes cycle through 14, 22 and 30 while the tint alternates, so the pattern repeats after
    /// six sparks. Index 4, for example, gives 14 + 1 * 8 = 22 in gold.
    /// </summary>
    private static Image Spark(int index) => Kit.Icon(Icons.Sparkle, 14 + index % 3 * 8).Tint(index % 2 == 0 ? Palette.Gold : Palette.Text);

    /// <summary>
    /// Returns the socket, which is visible from the start, and passes out only the star inside it,
    /// which is hidden. An unearned star therefore leaves its empty outline on the screen.
    /// </summary>
    private static UiRect StarSocket(float size, float drop, float tilt, out SceneObject star)
    {
        var prize = Prize(Icons.GoldStar);
        var socket = Layers(Kit.Picture(Icons.Star).Tint(Palette.Space), Kit.Picture(Icons.StarEmpty).Tint(Palette.Edge), prize);
        // The drop is negated: the outer stars' 10 becomes an offset of -10 and the middle one's
        // -4 becomes 4, which bends the row into an arch.
        socket.Offset = new Vector2(0, -drop);
        socket.Owner.LocalRotation = Rotations.Euler(0, 0, tilt);
        star = prize.Named("Star").Owner;
        return socket.Size(size);
    }

    private static Image Skull() => Kit.Icon(Icons.Skull, 96).Tint(Palette.Danger);

    private VictoryScreenUI CampaignVictory()
    {
        // Filled from left to right, and this order decides which stars a result lights up.
        var stars = new SceneObject[3];
        var crest = Row(
            StarSocket(92, 10, 12, out stars[0]),
            StarSocket(124, -4, 0, out stars[1]),
            StarSocket(92, 10, -12, out stars[2])).Gap(6);
        var parts = new EndScreenParts(root, "VictoryScreen", won: true, "battle_mission_won", crest);
        // Makes three clips for the same screen, each with its own trigger. The range
        // stars[..count] takes the first count stars, so a count of 2 presents the left and middle
        // ones. Counting starts at 1, so there is no clip for zero stars.
        for (var count = 1; count <= stars.Length; count++)
        {
            AddClip(EndTriggers.Stars(count), parts, stars[..count], end => end.SetVictoryRewards());
        }

        return parts.Root.Add(new VictoryScreenUI
        {
            timeElapsed = parts.Time,
            killCount = parts.Kills,
            rewardPopUp = parts.AddRewards(),
            score = parts.AddStatistics(),
            again = parts.AddReplay(Styles.Raised),
        });
    }

    private DefeatScreenUI CampaignDefeat()
    {
        var parts = new EndScreenParts(root, "DefeatScreen", won: false, "battle_defeat_advice", Skull());
        // With no prizes to present, the clip receives an empty list and goes on to the rewards by
        // its callback.
        AddClip(EndTriggers.CampaignDefeat, parts, [], end => end.SetDefeatRewards());
        return parts.Root.Add(new DefeatScreenUI
        {
            timeElapsed = parts.Time,
            killCount = parts.Kills,
            rewardPopUp = parts.AddRewards(),
            score = parts.AddStatistics(),
            again = parts.AddReplay(Styles.Primary),
        });
    }

    private VictoryScreenPvP PvpVictory()
    {
        // The medal is caught inside the crest because the clip needs the hidden prize itself, not
        // the layer of 120 units around it.
        var crest = Layers(Prize(Icons.Glory).As(out var medal)).Size(120);
        var parts = new EndScreenParts(root, "PvpVictoryScreen", won: true, "battle_duel_won", crest);
        // The duel has reward callbacks of its own, separate from the campaign's, for both victory
        // and defeat.
        AddClip(EndTriggers.PvpVictory, parts, [medal.Owner], end => end.SetVictoryPVPRewards());
        return parts.Root.Add(new VictoryScreenPvP
        {
            timeElapsed = parts.Time,
            killCount = parts.Kills,
            rewardPopUp = parts.AddRewards(),
            score = parts.AddStatistics(),
        });
    }

    private DefeatScreenPvP PvpDefeat()
    {
        var parts = new EndScreenParts(root, "PvpDefeatScreen", won: false, "battle_defeat_advice", Skull());
        AddClip(EndTriggers.PvpDefeat, parts, [], end => end.SetDefeatPVPRewards());
        return parts.Root.Add(new DefeatScreenPvP
        {
            timeElapsed = parts.Time,
            killCount = parts.Kills,
            rewardPopUp = parts.AddRewards(),
            score = parts.AddStatistics(),
        });
    }

    private VictoryTournamentScreenUI TournamentVictory()
    {
        var crest = Layers(Prize(Icons.Trophy).As(out var trophy)).Size(120);
        var parts = new EndScreenParts(root, "TournamentVictoryScreen", won: true, "battle_tournament_won", crest);
        // Here the clip leads to the score counter instead of a reward window, and this screen
        // adds no rewards pop-up.
        AddClip(EndTriggers.TournamentVictory, parts, [trophy.Owner], end => end.StartScoreCounter());
        var score = Kit.Number().Font(TypeSize.Banner).Centered().Named("Score");
        Kit.Panel(Column(Kit.Caption("battle_tournament_score").Centered(), score).Gap(0).Centered())
            .Styled(Styles.Glowing(Palette.Gold)).Size(456, 170).At(Anchor.Center, 0, -70).In(parts.Root);
        var screen = parts.Root.Add(new VictoryTournamentScreenUI
        {
            timeElapsed = parts.Time,
            killCount = parts.Kills,
            playerScoreText = score,
            sceneSwitcher = PrototypeSceneSwitcher.Instance,
            tapLabel = Kit.Strong("tap_to_continue").Outlined().At(Anchor.Bottom, 0, 64).Hidden().In(parts.Root).Owner,
            TapToContinue = Widget("TapToContinue", new TapToContinue()).Hidden().In(parts.Root),
            statButton = parts.AddStatistics(),
        });
        // Bound only now, because the handler belongs to the screen, which must exist first. The
        // tap area and its label both start hidden.
        screen.TapToContinue.tapAction.Bind(screen.OnContinueClick);
        return screen;
    }

    private DefeatTournamentScreenUI TournamentDefeat()
    {
        // Replaces the plain advice line of the other defeats with a plate, since this screen's
        // text key is used for the tournament result.
        var advice = Kit.Plate(Styles.Panel).Size(600, 52).With(Kit.Text("battle_defeat_advice").Centered());
        var parts = new EndScreenParts(root, "TournamentDefeatScreen", won: false, "battle_tournament_lost", Skull(), advice);
        // No prizes and no callback: nothing is paid or counted after this opening, and the player
        // leaves by the continue button.
        AddClip(EndTriggers.TournamentDefeat, parts, [], null);
        var screen = parts.Root.Add(new DefeatTournamentScreenUI { sceneSwitcher = PrototypeSceneSwitcher.Instance });
        // Created after the screen, whose handler it calls. The back key is tied to the same
        // button, so both ways out run OnContinueClick.
        parts.AddControl(Kit.PrimaryButton("btn_continue"), 0).At(Anchor.Center, 0, -140).OnBackKey().OnClick(screen.OnContinueClick);
        parts.Stage.Offset = new Vector2(0, -110);
        return screen;
    }

    /// <summary>
    /// The trigger's name also names the state, so each trigger must be unique within the graph.
    /// The fade of 0 cuts straight to the clip instead of blending from the waiting state, and a
    /// null callback means that nothing follows it.
    /// </summary>
    private void AddClip(string trigger, EndScreenParts parts, SceneObject[] prizes, Action<BattleEndScreen>? then) =>
        _clips.State(trigger, EndClips.Opening(parts.Animated, hud, prizes, then)).OnTrigger(trigger, trigger, fade: 0);
}
