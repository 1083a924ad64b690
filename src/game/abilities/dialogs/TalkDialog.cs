namespace Varnholt;

/// <summary>The story box. Each scene builds one with <see cref="TalkDialogLayout"/> and registers it as <see cref="instance"/>.</summary>
public sealed partial class TalkDialog : Component
{
    private const string Line = "<#ece6f7>{0}: </color> {1}";

    public static TalkDialog? instance;

    private static string? dialogId;
    private static List<Phrase> phrases = [];
    private static int currPhrase;
    private static bool pauseGame;
    private static Action<string>? closeCallback;
    private static State state;
    private static PrototypeGameController? gameController;

    public required SceneObject talkerLeft;
    public required Image imageLeft;
    public required Label nameLeft;
    public required Label textLeft;
    public required SceneObject talkerRight;
    public required Image imageRight;
    public required Label nameRight;
    public required Label textRight;
    public required SceneObject talkerFree;
    public required Image imageFree;
    public required Label textFree;
    public required TalkersVisual talkersVisual;
    public required Button button;
    public required SceneObject clickLayer;

    public enum State
    {
        simple,
        win,
    }

    public static TalkDialog? Instance() => instance.Exists() ? instance : null;

    public static void SetInstance(TalkDialog? dialog) => instance = dialog;

    public static bool IsVisible() => Instance()?.Owner.IsActive ?? false;

    /// <summary>
    /// A dialog without a readable text counts as closed at once. Without a box nothing is called back, so it can be offered again.
    /// </summary>
    public static void Show(string? dlgId, bool pauseGame, Action<string>? closeCallback)
    {
        // Replacing an open win dialog must not leave its battle without an end.
        var ending = IsVisible() ? state : State.simple;
        if (!ShowInternal(dlgId, pauseGame, closeCallback, ending))
        {
            ReportUnshown(dlgId, closeCallback);
        }
    }

    public static void OnClick()
    {
        if (!IsVisible())
        {
            return;
        }

        if (++currPhrase < phrases.Count)
        {
            instance!.SetupPhrase(phrases[currPhrase]);
        }
        else
        {
            CloseDialog();
        }
    }

    public static void SetClickable(bool status) => Instance()?.clickLayer.SetActive(status);

    public static Button? GetButton() => Instance()?.button;

    /// <summary>Puts the free panel where an empty widget was placed, for instance with <c>Layers().At(Anchor.Top, 0, 90)</c>.</summary>
    public static void SetFreeDialogPos(UiRect rt)
    {
        if (Instance()?.talkerFree.Rect() is { } panel)
        {
            (panel.Pivot, panel.AnchorMin, panel.AnchorMax) = (rt.Pivot, rt.AnchorMin, rt.AnchorMax);
            (panel.Offset, panel.Margin) = (rt.Offset, rt.Margin);
        }
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private static bool ShowInternal(string? id, bool pause, Action<string>? callback, State ending)
    {
        if (!instance.Exists())
        {
            Log.Error("TalkDialog not initialized (instance is null).");
            return false;
        }

        if (id is null)
        {
            Log.Error("TalkDialog id is null");
            return false;
        }

        if (GetPhrasesList(Translations.Get(id).Replace("\\n", "\r\n")) is not { Count: > 0 } parsed)
        {
            Log.Error("Empty dialog for dlgId=" + id);
            return false;
        }

        if (pause != (IsVisible() && pauseGame))
        {
            PauseWorld(pause);
        }

        // A box that comes up under a pointer aimed at something else must not take that click as a read line.
        if (!IsVisible())
        {
            PointerRouter.HoldPresses();
        }

        (dialogId, phrases, currPhrase, pauseGame, closeCallback, state) = (id, parsed, 0, pause, callback, ending);
        instance.SetupPhrase(parsed[0]);
        instance.Owner.SetActive(true);
        return true;
    }

    private static void ReportUnshown(string? id, Action<string>? callback)
    {
        if (instance.Exists())
        {
            callback?.Invoke(id ?? "");
        }
    }

    private static void CloseDialog()
    {
        if (pauseGame)
        {
            PauseWorld(false);
        }

        // The box is put away first, because ending the battle may open the next dialog.
        var (callback, id) = (closeCallback, dialogId!);
        (closeCallback, dialogId) = (null, null);
        instance!.Owner.SetActive(false);
        if (state == State.win)
        {
            WinBattle();
        }

        callback?.Invoke(id);
    }

    private static void PauseWorld(bool value) => TimekeeperManager.Instance.PauseGlobalClock(BattleClocks.Root, value);

    private void SetupPhrase(Phrase phrase)
    {
        var name = Translations.Get("talker_" + phrase.talkerId);
        var (panel, image, nameLabel, text, format) = phrase.pos switch
        {
            Position.right => (talkerRight, imageRight, nameRight, textRight, Line),
            Position.free => (talkerFree, imageFree, null, textFree, Line),
            _ => (talkerLeft, imageLeft, (Label?)nameLeft, textLeft, Line + " "),
        };
        talkerLeft.SetActive(false);
        talkerRight.SetActive(false);
        talkerFree.SetActive(false);
        image.Sprite = talkersVisual.GetSpriteById(phrase.talkerId, phrase.mood);
        nameLabel?.Text = name;
        text.Text = string.Format(format, name, phrase.text);
        panel.SetActive(true);
    }
}
