/*
 * Builds the lobby's part of the tutorial as a list of steps and hands it to a
 * TutorialManagerLobby through the shared TutorialScript. Build pads the list with empty slots for
 * the map's steps, starts the script and returns its root object. Click, Notice and HasNoItem are
 * the shorthands that Steps is written in. The targets of hints are passed as functions, so
 * buttons and items are looked up when a hint asks for them and not while the layer is built.
 */
using static Varnholt.TutorialScript;

namespace Varnholt;

/// <summary>Steps 13 to 30: the first hero is levelled, trained and equipped, and the player learns where to go next.</summary>
internal sealed class LobbyTutorialLayout(LobbyUI lobby)
{
    private readonly TutorialScript _script = new();
    private readonly SceneObject _home = lobby.screenLobby!.Owner;
    private readonly ScreenCharacterUI _heroes = (ScreenCharacterUI)lobby.screenCharacter!;

    /// <summary>Returns the driver's object.</summary>
    public SceneObject Build()
    {
        var steps = Steps();
        // The null slots keep the numbering of the whole tutorial: with a total of 31, the 18
        // steps here leave 13 slots, and the first step gets index 13. More steps than the total
        // would make the length negative and throw.
        var mapSlots = new TutorialLobbyAbstract?[TutorialManager.totalTutorialSteps - steps.Length];
        _script.Run(
            new TutorialManagerLobby { tutorialPrefabs = [.. mapSlots, .. steps] },
            [lobby.screenNewCharacter?.Owner, lobby.containerPopUp?.Owner, lobby.rewardPopUp?.Owner, lobby.messageBox?.Owner,
                _heroes.skillGradeResult.Owner]);
        return _script.Root;
    }

    /// <summary>
    /// The skip condition of the equipment steps, two of which read items.First(), which throws
    /// when the player owns nothing.
    /// </summary>
    private static bool HasNoItem() => PlayerData.items.Count == 0;

    private TutorialLobbyAbstract[] Steps() =>
    [
        _script.Talk("tutorial_talk_lobby"),
        _script.Remark("tutorial_remark_wallet", Layers().At(Anchor.TopRight, 60, Kit.TopBarHeight + 20), () => _home.Descendant("Wallet")),
        Click("tutorial_heroes", () => _home.Descendant("lobby_heroes")),
        Click("tutorial_level", () => _heroes.btLevelUp.Owner),
        Click("tutorial_level_buy", () => _heroes.characterUpgradePopUp.applyButton.Owner),
        Click("tutorial_level_done", () => _heroes.characterUpgradePopUp.buttonBack.Owner),
        Click("tutorial_skills", () => _heroes.tabsBlock.Descendant("TabSkills")),
        Click("tutorial_skill_buy", () => _heroes.abilityUI.applyButton.Owner),
        Click("tutorial_gear", () => _heroes.tabsBlock.Descendant("TabEquip"), HasNoItem),
        Click("tutorial_slot", () => _heroes.slotsRoot.Children[(int)PlayerData.items.First().Value.type], HasNoItem),
        Click("tutorial_item", () => _heroes.panelEquipment.container.Descendant($"Item_{PlayerData.items.First().Key}"), HasNoItem),
        Click("tutorial_equip", () => _heroes.panelEquipment.inventoryItemWindow.Descendant("Equip"), HasNoItem),
        Click("tutorial_gear_done", () => _heroes.panelEquipment.Owner.Descendant("CloseEquipment"), HasNoItem),
        Click("tutorial_back", () => _heroes.Owner.Require<ScreenFrame>().Back.Owner),
        _script.Hints(Look("tutorial_tasks", () => _home.Descendant("lobby_tasks"))),
        _script.Hints(Look("tutorial_galaxy", () => _home.Descendant("lobby_galaxy"))),
        Notice("tutorial_auto", Icons.Refresh),
        _script.Talk("tutorial_talk_end"),
    ];

    private HintSequenceTutorial Click(string key, Func<SceneObject?> button, Func<bool>? unless = null)
        => _script.Hints(Press(key, button, unless));

    private ShowMessageTutorial Notice(string key, Sprite icon)
    {
        // The step must exist before its messages, because the panel is given the step's own
        // OnClickHint.
        var step = _script.Step(new ShowMessageTutorial()).Hidden();
        step.tutorialMessages = [new(key, HintLayout.Message(key + "_title", icon, step.OnClickHint))];
        return step;
    }
}
