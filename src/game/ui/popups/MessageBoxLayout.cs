/*
 * Builds the message window with its icon, text and three buttons, and connects them to a
 * MessageBox on the same frame. The buttons get object names but no captions here, because Show
 * writes the captions and hides the buttons that have none.
 */
namespace Varnholt;

public static class MessageBoxLayout
{
    /// <summary>The scene passes the box to <see cref="MessageBox.SetInstance"/> when it starts.</summary>
    public static MessageBox Build(SceneObject? parent)
    {
        var frame = Kit.PopUp(
            parent, "MessageBox", "", width: 620,
            Kit.Icon(Icons.Warning, 48).Tint(Palette.Gold).As(out var alert),
            Kit.Text().Font(TypeSize.Strong + 2).Wrapped().Centered().MinSize(0, 96).Margin(8, 12, 8, 0).As(out var text),
            Row(
                Kit.Button().Named("Left").MinSize(176).As(out var left),
                Kit.Button().Named("Middle").MinSize(176).As(out var middle),
                Kit.Button().Named("Right").MinSize(176).As(out var right)).Centered());
        // The title is empty, so the header is hidden.
        frame.Header.Hidden();
        // The canvas order decides what this window is drawn over, so changing it can put messages
        // behind other screens.
        frame.Owner.Require<Canvas>().SortOrder = UiLayers.Message;

        return frame.Add(new MessageBox
        {
            _textLabel = text,
            _leftButton = left,
            _middleButton = middle,
            _rightButton = right,
            _leftButtonText = left.buttonText,
            _middleButtonText = middle.buttonText,
            _rightButtonText = right.buttonText,
            _alertIcon = alert.Owner,
        });
    }
}
