/*
 * Shows a message through one registered box that static callers reach without holding a
 * reference. SetInstance registers the box, and ShowMessage passes its arguments to Show, which
 * writes the texts, picks the visible buttons and stores their actions. OnCreated wires each
 * button once to OnButtonClick, which closes the box and runs the stored action, so a new message
 * replaces actions and not click handlers. With no box registered, the static calls do nothing or
 * return false.
 */
namespace Varnholt;

/// <summary>The one modal message: a text and up to three buttons. A button without a caption is left out.</summary>
public sealed class MessageBox : Component
{
    private static MessageBox? _instance;

    public Label? _textLabel;
    public ButtonAnimation? _leftButton;
    public ButtonAnimation? _middleButton;
    public ButtonAnimation? _rightButton;
    public required Label _leftButtonText;
    public required Label _middleButtonText;
    public required Label _rightButtonText;
    public SceneObject? _alertIcon;
    public bool isFromCrossLink;

    private Action? _leftAction;
    private Action? _rightAction;
    private Action? _middleAction;

    public static void SetInstance(MessageBox? instance) => _instance = instance;

    public static bool IsExists() => _instance.Exists();

    public static bool IsShowing() => _instance.Exists() && _instance.Owner.IsActiveSelf;

    /// <summary>
    /// Delegates are equal when their method and target are, so passing the same method of the same
    /// object again finds the message, even through a new delegate.
    /// </summary>
    public static bool IsShowingWithAction(Action? action) =>
        IsShowing() && (action == _instance!._leftAction || action == _instance._rightAction || action == _instance._middleAction);

    public static void SetAlertIconVisible(bool visible) => _instance?._alertIcon?.SetActive(visible);

    public static void HideMessage() => _instance?.Close();

    /// <summary>Shows the scene's box, if it has one. Each text may be a translation key.</summary>
    public static void ShowMessage(
        string text, string? middleButtonText = null, Action? middleAction = null, string? leftButtonText = null, Action? leftAction = null,
        string? rightButtonText = null, Action? rightAction = null, bool fromCrossLink = false) =>
        ShowMessage(true, text, middleButtonText, middleAction, leftButtonText, leftAction, rightButtonText, rightAction, fromCrossLink);

    public static void ShowMessage(
        bool doLocalize, string text, string? middleButtonText = null, Action? middleAction = null, string? leftButtonText = null,
        Action? leftAction = null, string? rightButtonText = null, Action? rightAction = null, bool fromCrossLink = false)
    {
        if (_instance.Exists())
        {
            _instance.Show(
                doLocalize, text, middleButtonText, middleAction, leftButtonText, leftAction, rightButtonText, rightAction, fromCrossLink);
        }
    }

    public void Show(
        string text, string? middleButtonText, Action? middleAction, string? leftButtonText, Action? leftAction,
        string? rightButtonText, Action? rightAction, bool fromCrossLink) =>
        Show(true, text, middleButtonText, middleAction, leftButtonText, leftAction, rightButtonText, rightAction, fromCrossLink);

    public void Show(
        bool doLocalize, string text, string? middleButtonText, Action? middleAction, string? leftButtonText, Action? leftAction,
        string? rightButtonText, Action? rightAction, bool fromCrossLink)
    {
        Write(_textLabel, text, doLocalize);
        // An action is taken over only if its button is shown, so an action passed without a
        // caption is not stored.
        if (ShowButton(_middleButton, _middleButtonText, middleButtonText, doLocalize))
        {
            _middleAction = middleAction;
        }

        if (ShowButton(_leftButton, _leftButtonText, leftButtonText, doLocalize))
        {
            _leftAction = leftAction;
        }

        if (ShowButton(_rightButton, _rightButtonText, rightButtonText, doLocalize))
        {
            _rightAction = rightAction;
        }

        // Each message starts without the icon. A caller that wants it must call
        // SetAlertIconVisible after ShowMessage, not before.
        _alertIcon?.SetActive(false);
        isFromCrossLink = fromCrossLink;
        UIUtils.SetActive(Owner, true);
        HardwareButtonController.Instance()?.Subscribe(Owner);
    }

    public void Close() => UIUtils.SetActive(Owner, false);

    /// <summary>The box closes before the action runs, so that the action may show it again.</summary>
    public void OnButtonClick(SceneObject button)
    {
        // A click counts for a button if the clicked object lies within that button's object, so a
        // child of it may be passed too.
        bool Is(ButtonAnimation? candidate) => candidate is not null && button.IsWithin(candidate.Owner);

        Close();
        // The action is picked before it runs, so a ShowMessage inside it can replace the stored
        // actions without affecting this click.
        var action = Is(_middleButton) ? _middleAction : Is(_leftButton) ? _leftAction : Is(_rightButton) ? _rightAction : null;
        action?.Invoke();
    }

    protected override void OnCreated()
    {
        foreach (var button in new[] { _leftButton, _middleButton, _rightButton })
        {
            // The loop variable is new in each round, so each handler keeps its own button. A
            // missing button is skipped.
            button?.buttonAction.Add(() => OnButtonClick(button.Owner));
        }
    }

    protected override void OnDestroyed()
    {
        // Only the registered box clears the reference. If another box has been registered in the
        // meantime, destroying this one leaves that one in place.
        if (_instance == this)
        {
            _instance = null;
        }
    }

    /// <summary>
    /// Hides the button if its caption is null or empty, and tells the caller whether it is shown.
    /// A message with just a middle caption thus leaves one button.
    /// </summary>
    private static bool ShowButton(ButtonAnimation? button, Label label, string? caption, bool doLocalize)
    {
        var isShown = button is not null && !string.IsNullOrEmpty(caption);
        button?.Owner.SetActive(isShown);
        if (isShown)
        {
            Write(label, caption!, doLocalize);
        }

        return isShown;
    }

    private static void Write(Label? label, string text, bool doLocalize)
    {
        if (label is not null && doLocalize)
        {
            LocalizationUtils.SetLabelText(label, text);
        }
        else
        {
            // Plain text is set as it stands. A null label also ends up here, where the
            // conditional assignment does nothing.
            label?.Text = text;
        }
    }
}
