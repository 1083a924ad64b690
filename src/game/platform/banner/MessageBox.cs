/*
 * Asks a question with a chosen set of buttons and reports the answer through a callback. Show
 * spawns the box from its template, stores the callback, makes the buttons and fills in the texts.
 * A click runs Answer, which records the result and calls Close, and Close invokes the callback
 * before the base class destroys the box.
 */
namespace Varnholt.CrossPromotion;

/// <summary>The banner's own question box, which is not the game's message box.</summary>
public sealed class MessageBox : ModalBox
{
    /// <summary>
    /// ModalBox.Fill reads this for the title and message only. Button captions are localized
    /// whatever its value.
    /// </summary>
    public static bool LocalizeTitleAndMessage = true;

    private DialogResult result;
    private Action<DialogResult>? onFinish;

    public static MessageBox Show(Template<MessageBox> template, string message, Action<DialogResult>? onFinished,
        MessageBoxButtons buttons) =>
        Show(template, message, null, onFinished, buttons);

    public static MessageBox Show(
        Template<MessageBox> template, string message, string? title, Action<DialogResult>? onFinished, MessageBoxButtons buttons)
    {
        var box = template.Spawn();
        box.Owner.Name = "MessageBox";
        box.onFinish = onFinished;
        box.SetUpButtons(buttons);
        box.SetText(message, title);
        return box;
    }

    public void SetUpButtons(MessageBoxButtons buttons)
    {
        // The array's order is the order in which the buttons are made. A value without a case
        // gives a box without buttons.
        DialogResult[] answers = buttons switch
        {
            MessageBoxButtons.OK => [DialogResult.OK],
            MessageBoxButtons.OKCancel => [DialogResult.OK, DialogResult.Cancel],
            MessageBoxButtons.YesNo => [DialogResult.Yes, DialogResult.No],
            MessageBoxButtons.YesNoCancel => [DialogResult.Yes, DialogResult.No, DialogResult.Cancel],
            MessageBoxButtons.RetryCancel => [DialogResult.Retry, DialogResult.Cancel],
            MessageBoxButtons.AbortRetryIgnore => [DialogResult.Abort, DialogResult.Retry, DialogResult.Ignore],
            _ => [],
        };
        foreach (var (index, answer) in answers.Index())
        {
            // Only the second button of a pair takes the picture at index 1, such as No in YesNo.
            // With another count of buttons, or fewer than two ButtonImages, the sprite is null
            // and the template's own picture stays.
            bool isSecondOfPair = answers.Length == 2 && index == 1;
            CreateButton(Button, Localize(CaptionOf(answer)), () => Answer(answer),
                isSecondOfPair ? ButtonImages.ElementAtOrDefault(1) : null);
        }
    }

    public Button CreateButton(Template<Button> buttonToClone, string label, Action target, Sprite? sprite)
    {
        var button = buttonToClone.Spawn(buttonParent);
        button.Owner.GetInChildren<Label>()?.Text = label;
        button.Clicked.Add(target);
        if (sprite is not null)
        {
            button.Owner.GetInChildren<Image>()?.Sprite = sprite;
        }

        return button;
    }

    public override void Close()
    {
        onFinish?.Invoke(result);
        base.Close();
    }

    /// <summary>
    /// Only "yes" and "no" are ids that LocalizeParams knows. Other answers use their enum name,
    /// which Localize gives back unchanged, so Cancel reads "Cancel" in both languages.
    /// </summary>
    private static string CaptionOf(DialogResult answer) => answer switch
    {
        DialogResult.Yes => "yes",
        DialogResult.No => "no",
        _ => answer.ToString(),
    };

    private void Answer(DialogResult answer)
    {
        // The result must be set before Close, which hands it to the callback.
        result = answer;
        Close();
    }
}
