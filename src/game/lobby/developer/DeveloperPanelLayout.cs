/*
 * Builds the developer panel and wires its buttons to a CheatsLobby placed on the panel's frame.
 * The prompt, the reward dialog and the empty button grid are made first, because CheatsLobby
 * requires them; the clicks come after, because they call its methods. The grid is then filled
 * from ProgressButtons and AddCaptureTools, and the latter also creates the console log and a
 * CheatsUI outside the panel.
 */
namespace Varnholt;

/// <summary>Only developers see this panel, so its captions are not translated.</summary>
internal static class DeveloperPanelLayout
{
    public static CheatsLobby Build(SceneObject parent, LobbyUI lobby, SoundManager sound)
    {
        // Starts empty: the buttons to go in it need the CheatsLobby, which itself needs this grid
        // as its cheats_panel.
        var buttons = Grid(0, 46, columns: 3).Gap(8);
        var frame =
            Kit.PopUp(parent, "DeveloperPanel", "Developer panel", width: 760, Kit.Button("Fold").Height(40).As(out var fold), buttons);
        frame.AddCloseButton().OnClick(() => frame.Owner.SetActive(false));

        // The prompt and the reward dialog are children of the frame, so closing the panel takes
        // them off the screen as well.
        var prompt = Kit.PopUp(
            frame.Owner, "RewardPrompt", "Reward group", width: 460,
            Kit.TextInput("RewardId", "Group id").As(out var input),
            Row(Kit.Button("btn_cancel").Flex().OnBackKey().As(out var cancel), Kit.PrimaryButton("btn_ok").Flex().As(out var ok)));
        var granted = Kit.PopUp(
            frame.Owner, "RewardDialog", "Granted", width: 760,
            RewardViews.PlainStrip(wraps: true).Centered().As(out var strip),
            Kit.PrimaryButton("btn_close").Width(240).OnBackKey().As(out var close));

        // Gets no caption here; CheatsLobby writes it through debugGuiText when it starts and
        // after each click.
        var debugGui = Kit.Button().Named("Debug GUI");
        var cheats = frame.Add(new CheatsLobby
        {
            cheats_panel = buttons.Owner,
            input_dlg = prompt.Owner,
            input_field = input,
            reward_dlg = granted.Add(new RewardDlgUI { prefabRewardSet = strip.Owner }),
            debugGuiText = debugGui.buttonText,
        });
        // Folding hides just the grid, so the frame and the Fold button remain to open it again.
        fold.OnClick(cheats.ShowHideCheats);
        ok.OnClick(cheats.OnInputOk);
        // Submitting the text field does the same as pressing the OK button.
        input.Submitted.Bind(_ => cheats.OnInputOk());
        cancel.OnClick(cheats.OnInputCancel);
        close.OnClick(cheats.OnRewardDlgClose);

        buttons.With(ProgressButtons(cheats)).With(debugGui.OnClick(cheats.OnDebugGuiClick));
        AddCaptureTools(buttons, parent, lobby, sound);
        buttons.With(Kit.Button("Wipe and quit", style: Styles.Danger).OnClick(cheats.ResetProgress));
        return cheats;
    }

    private static Component[] ProgressButtons(CheatsLobby cheats) =>
    [
        Kit.Button("+10000 credits", Icons.Credits).OnClick(() => cheats.AddCreditsCheat(10000)),
        Kit.Button("+1000 details", Icons.Details).OnClick(() => cheats.AddExpCheat(1000)),
        Kit.Button("+1000 gold", Icons.Gold).OnClick(() => cheats.AddHardCheat(1000)),
        Kit.Button("+50 fuel", Icons.Fuel).OnClick(() => cheats.AddFuelCheat(50)),
        Kit.Button("-20 fuel", Icons.Fuel).OnClick(() => cheats.AddFuelCheat(-20)),
        Kit.Button("Grant a reward").OnClick(cheats.OnGetReward),
        Kit.Button("Open all heroes").OnClick(cheats.OpenAllUnits),
        Kit.Button("Win chapter 1").OnClick(cheats.BuildingRefresh),
        Kit.Button("Rewind tutorial").OnClick(() => cheats.TutorRefresh(0)),
        Kit.Button("Toggle tutorial").OnClick(cheats.TutorActivate),
    ];

    // The tools stand outside the panel, so that their stored choices apply while it is closed.
    private static void AddCaptureTools(UiRect buttons, SceneObject parent, LobbyUI lobby, SoundManager sound)
    {
        var log = Kit.Paragraph("Console").Font(TypeSize.Small).Outlined().Width(400).At(Anchor.Bottom, 0, 10);
        // Sits on the label's own object, so it listens for lines only while the console is shown;
        // lines sent while it is hidden do not appear later.
        log.Owner.Add(new ConsoleText { consoleLabel = log });

        // Three of the four start hidden, and the first one toggles them through ShowCheatButtons.
        buttons.With(
            Kit.Button("Capture tools").As(out var tools),
            Kit.Button("Hide menus").Hidden().As(out var hideMenus),
            Kit.Button("Show console").Hidden().As(out var showConsole),
            Kit.Button("Mute music").Hidden().As(out var muteMusic));
        // The lobby screen must exist by now. Its parts are listed once, here, so a part added to
        // it later is not hidden with the rest.
        var capture = new SceneObject("CaptureTools", parent).Add(new CheatsUI
        {
            buttonHideUI = hideMenus.Owner,
            buttonHideDevUI = showConsole.Owner,
            buttonMusicOff = muteMusic.Owner,

            // The top bar stays, because it holds the way back to this panel.
            gameObjectsUI = [.. lobby.screenLobby!.Owner.Children.Where(part => part.Name != "TopBar")],
            gameObjectsUIDev = [Kit.Layer(parent, "Console", UiLayers.Message, log).Hidden().Owner],
            audioSource = sound.Owner.GetOrAdd<SoundSource>(),
        });
        tools.OnClick(capture.ShowCheatButtons);
        hideMenus.OnClick(capture.HideUIButton);
        // HideDevUI is the right handler for showing the console: it flips the flag that switches
        // the developer objects on when set.
        showConsole.OnClick(capture.HideDevUI);
        muteMusic.OnClick(capture.MusicOff);
    }
}
