namespace Varnholt;

/// <summary>A scene's tutorial layer, and the steps that the map's and the lobby's chains are written in.</summary>
internal sealed class TutorialScript
{
    private readonly SceneObject _blocker;
    private readonly Canvas _canvas;

    public TutorialScript()
    {
        _blocker = Kit.Backdrop(0).Named("Blocker").Hidden().Owner;
        _canvas = Kit.Layer(null, "Tutorial", UiLayers.Tutorial, _blocker.Rect());
    }

    public SceneObject Root => _canvas.Owner;

    /// <summary>The guard is added first, so that it can hold the driver from the scene's first frame.</summary>
    public void Run(TutorialDriver driver, SceneObject?[] windows, Func<bool>? isSceneBusy = null)
    {
        Root.Add(new TutorialGuard
        {
            Driver = driver,
            Hints = _canvas.Group(),
            Blocker = _blocker,
            Windows = windows,
            IsSceneBusy = isSceneBusy,
        });
        Root.Add(driver);
    }

    public T Step<T>(T step)
        where T : TutorialLobbyAbstract => Widget(typeof(T).Name, step).In(Root);

    public ShowDialogMessageTutorial Talk(string key, int afterMission = TutorialProgress.None) => Step(new ShowDialogMessageTutorial
    {
        tutorialMessages = [new(key)],
        lenghtDialog = TalkDialog.GetPhrasesList(Translations.Get(key))?.Count ?? 1,
        completeMissionId = afterMission,
    }).Hidden();

    /// <summary>A spotlight with a character's remark in place of a card.</summary>
    public HintDialogTutorial Remark(string key, UiRect place, Func<SceneObject?> target)
    {
        var hint = HintLayout.Build(null, HintGesture.Look, target).In(Root);
        var step = Step(new HintDialogTutorial { hint = hint.Owner, dialogId = key, dialogPos = place.In(Root) });
        hint.Button.OnClick(step.HideHint);
        return step;
    }

    /// <summary>A step of hints, each of which is built for the sequence that it will be in.</summary>
    public HintSequenceTutorial Hints(params Func<HintSequenceTutorial, HintView>[] hints)
    {
        var sequence = Step(new HintSequenceTutorial());
        sequence.secuence = [.. hints.Select(build => build(sequence).In(sequence.Owner).Owner)];
        return sequence;
    }

    public static Func<HintSequenceTutorial, HintView> Look(string key, Func<SceneObject?> target) => sequence =>
    {
        var hint = HintLayout.Build(key, HintGesture.Look, target);
        hint.Button.OnClick(sequence.HideHint);
        return hint;
    };

    /// <summary>A hint that presses the button under it.</summary>
    public static Func<HintSequenceTutorial, HintView> Press(string key, Func<SceneObject?> button, Func<bool>? unless = null)
        => sequence =>
    {
        var hint = HintLayout.Build(key, HintGesture.Click, button);
        var invoker = hint.Owner.Add(new ButtonInvokeTutorial { hintObject = hint.Button.Owner });
        hint.IsNeedless = unless;
        hint.TargetFound.Bind(invoker.Aim);
        hint.Button.OnClick(invoker.OnClickTutorial).OnClick(sequence.HideHint);
        return hint;
    };
}
