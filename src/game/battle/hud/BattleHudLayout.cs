/*
 * Builds the battle interface as a tree of scene objects and wires it up. Build creates the
 * layers, while the private methods supply the parts and hand out the labels and buttons that are
 * needed elsewhere. The PrototypeGameUI is created from these parts, and the click handlers that
 * call it are attached after that. The autouse switch binds its click to its own component.
 */
namespace Varnholt;

internal static class BattleHudLayout
{
    private const float Inset = 16;
    private const float StripHeight = 48;

    private static readonly PanelStyle Strip = Styles.Panel with { Cut = 10 };

    /// <summary>
    /// The factory makes a new rim and core at each call, so marks do not share images.
    /// </summary>
    private static readonly Template<AreaMark> Mark = new(() =>
    {
        var rim = Kit.Icon(Icons.Diamond, 26).At(Anchor.Left).Named("AreaMark")
            .With(Kit.Icon(Icons.Diamond, 18).Tint(Palette.Space).As(out var core));
        // With the pivot at its centre, the diamond sits astride the point it is placed on and not
        // beside it.
        rim.Rect().Pivot = Anchor.Center;
        return rim.Owner.Add(new AreaMark { Rim = rim, Core = core });
    });

    /// <summary>Call it after the cameras are built.</summary>
    public static PrototypeGameUI Build(bool pvp)
    {
        var root = new SceneObject("Battle interface");
        // One layer below the Hud, so the flying texts pass behind its panels.
        var texts = Kit.Layer(root, "FlyingTexts", UiLayers.Hud - 1);
        // Made before the canvas, which takes in its column, and used again below for its labels
        // and buttons.
        var developer = new DeveloperParts();
        // The variables of out and As are filled while the arguments are evaluated, so they can be
        // read from the next statement on.
        var canvas = Kit.Layer(
            root, "Hud", UiLayers.Hud,
            Counters(out var timer, out var kills),
            AreaBar(out var track).As(out var area),
            BossBar(out var bossName).As(out var boss),
            VersusPanel().As(out var versus),
            Kit.IconButton("Pause", Icons.Pause).Size(56, StripHeight).At(Anchor.TopRight, Inset, Inset).OnBackKey().As(out var pause),
            Row().Gap(20).At(Anchor.Bottom, 0, 14).Named("Units").As(out var units),
            AutouseSwitch().As(out var autouse),
            developer.Column);
        // In PvP the bar is hidden and not left out, as the PrototypeGameUI below still takes its
        // track.
        area.Owner.SetActive(!pvp);
        pause.buttonIcon.Tint(Palette.Text);

        var hud = root.Add(new PrototypeGameUI
        {
            battleEndScreen = BattleEndLayout.Build(root, canvas.Group()),
            unitsRoot = units.Owner,
            unitButtonPrefab = UnitButtonLayout.Template,
            bigBossHealth = boss,
            bigBossName = bossName,
            pvpGUI = versus.Owner,
            flyingTextRoot = texts.Owner,
            missionTimerText = timer,
            killCountText = kills,
            roomProgressText = developer.Area,
            levelProgressContainer = track.Rect(),
            levelProgress = track.Fill,
            levelProgressMark = Mark,
            currCamLabel = developer.Camera.buttonText,
            talkDialog = TalkDialogLayout.Build(root),
            autouseButton = autouse,
            developerButtons = developer.Column.Owner,
            buttonAuto = developer.Auto.Owner,
            buttonX2 = developer.DoubleSpeed.Owner,
            buttonX1 = developer.NormalSpeed.Owner,
            fpsCounter = developer.FrameRate.Owner,
            pauseWnd = PauseWindow(canvas.Owner, out var resume, out var leave).Owner,
            pauseButton = pause.Owner,
            sceneSwitcher = PrototypeSceneSwitcher.Instance,
        });
        // Bound here because the hud did not exist when the buttons were made.
        pause.OnClick(hud.OnPauseClick);
        resume.OnClick(hud.OnPauseContinueClick);
        leave.OnClick(hud.OnPauseCancelClick);
        developer.Bind(hud);
        return hud;
    }

    private static Panel Counters(out Label timer, out Label kills) =>
        Kit.Plate(Strip).Size(200, StripHeight).At(Anchor.TopLeft, Inset, Inset).Named("Counters").With(Row(
            Kit.Number("0:00").Width(76).Named("Timer").As(out timer),
            Kit.Icon(Icons.Skull, 22).Tint(Palette.Muted),
            Kit.Number("0").MinSize(24).Named("Kills").As(out kills)).Gap(8).Centered());

    private static Panel AreaBar(out Bar track)
    {
        track = Kit.Bar(Palette.Accent).Width(364);
        track.Value = 0;
        return Kit.Plate(Strip).Size(420, StripHeight).At(Anchor.Top, 0, Inset).Named("AreaBar").With(track);
    }

    /// <summary>It lies over the area bar, which has nothing to tell during a boss fight.</summary>
    private static v_SpriteHealth BossBar(out Label name)
    {
        var heading = Row(Kit.Icon(Icons.Skull, 18).Tint(Palette.Enemy), Kit.Title().Font(TypeSize.Detail).As(out name)).Gap(8).Centered();
        var plate = Kit.Plate(Styles.Hostile).Pad(20, 4, 20, 10).With(Column(heading, Kit.Bar(Palette.Danger, 14).As(out var bar)).Gap(2));
        plate.Owner.Add(new Entrance { StartScale = 1.3f });
        // The component sits on a wrapper around the plate, so hiding healthBar leaves the
        // component's own object active. At a width of 560 the wrapper spans the 420 of the area
        // bar, which has the same anchor and inset.
        return Layers(plate).Width(560).MinSize(0, StripHeight).At(Anchor.Top, 0, Inset).Named("BossBar").Owner.Add(new v_SpriteHealth
        {
            healthBar = plate.Owner,
            lookToCamera = false,
            _findOwnerOnStart = false,
            _bar = UnitDisplays.Draining(bar, Palette.Danger, Palette.Legendary, Palette.Gold),
        });
    }

    private static Panel VersusPanel()
    {
        // Without a selected opponent, battle_rival stands in for the name.
        var rival = TournamentManager.GetSelectedOpponent()?.GetLocalizedName() ?? "battle_rival";
        return Kit.Plate(Strip).Size(480, StripHeight).Pad(20, 0).At(Anchor.Top, 0, Inset).Named("Versus").With(Row(
            Kit.Strong("battle_your_squad").Tint(Palette.Accent).Justify(Align.End).Flex(),
            Kit.Icon(Icons.Battle, 26).Tint(Palette.Gold),
            Kit.Strong(rival).Tint(Palette.Enemy).Flex()).Gap(16));
    }

    /// <summary>Off, a dim outline with grey words; on, a lit cyan plate whose arrows turn, so the two tell apart at a glance.</summary>
    private static AbilitiesAutouseBtn AutouseSwitch()
    {
        var arrows = Kit.Icon(Icons.Refresh, 20).Tint(Palette.Space);
        arrows.Owner.Add(new RotateSimple { axis = Vector3.UnitZ, speed = -120 });
        // Laid over the grey words at full size and hidden at first; AbilitiesAutouseBtn gets it
        // as its highlight.
        var on = Kit.Plate(Styles.SwitchedOn).Cover().Named("On").Hidden()
            .With(Row(arrows, Kit.Title("battle_auto").Font(TypeSize.Body).Tint(Palette.Space)).Gap(8).Centered());
        var off = Row(Kit.Icon(Icons.Refresh, 20).Tint(Palette.Muted), Kit.Title("battle_auto").Font(TypeSize.Body).Tint(Palette.Muted))
            .Gap(8).Centered();
        var plate = Kit.Plate(Styles.SwitchedOff).Size(120, Kit.ButtonHeight).At(Anchor.BottomRight, Inset, Inset).Named("Autouse")
            .With(off, on);
        var autouse = plate.Owner.Add(new AbilitiesAutouseBtn { highlight = on.Owner });
        plate.Clickable().OnClick(autouse.OnButtonClick);
        return autouse;
    }

    /// <summary>
    /// Both buttons come back through out parameters, as their handlers need the hud, which is
    /// created with this window as one of its parts. Continue also answers the back key.
    /// </summary>
    private static PopUpFrame PauseWindow(SceneObject parent, out ButtonAnimation resume, out ButtonAnimation leave) => Kit.PopUp(
        parent, "PauseWindow", "battle_paused", width: 460,
        Kit.PrimaryButton("btn_continue", Icons.Play).OnBackKey().As(out resume),
        Kit.Button("battle_leave", Icons.Flag).As(out leave),
        Kit.Paragraph("battle_leave_note").Font(TypeSize.Detail).Tint(Palette.Muted).Centered());

    /// <summary>
    /// Keeps the developer's labels and buttons in fields, so that Build can hand them to the hud
    /// before Bind attaches their clicks.
    /// </summary>
    private sealed class DeveloperParts
    {
        public readonly Label FrameRate = Kit.Text().Outlined();
        public readonly Label Area = Kit.Text().Outlined();
        public readonly ButtonAnimation Camera = Small("Camera: 1");
        public readonly ButtonAnimation Restart = Small("Restart");
        public readonly ButtonAnimation Auto = Small("Cast all");
        public readonly ButtonAnimation DoubleSpeed = Small("Speed x2");
        public readonly ButtonAnimation NormalSpeed = Small("Speed x1");
        public readonly UiRect Column;

        public DeveloperParts()
        {
            FrameRate.Owner.Add(new FrameRateLabel { Label = FrameRate });
            // The column begins at 76, which is 12 below the counters strip: 16 of inset plus 48
            // of height end at 64.
            Column = Layouts.Column(FrameRate, Area, Camera, Restart, Auto, DoubleSpeed, NormalSpeed).Gap(6)
                .At(Anchor.TopLeft, Inset, 76).Named("Developer");
        }

        public void Bind(PrototypeGameUI hud)
        {
            Camera.OnClick(hud.OnCameraSwitchClick);
            Restart.OnClick(hud.OnRestartButtonClick);
            // The unit buttons are looked up at each click, so those added after Bind are pressed
            // as well.
            Auto.OnClick(() => hud.unitsRoot.GetAllInChildren<UnitButton>().ForEach(button => button.OnButtonClick()));
            // Sets the scale of frame time, whereas TestTimeController sets that of the battle's
            // clocks.
            DoubleSpeed.OnClick(() => FrameTime.Scale = 2);
            NormalSpeed.OnClick(() => FrameTime.Scale = 1);
        }

        private static ButtonAnimation Small(string caption) => Kit.Button(caption).Height(40);
    }
}
