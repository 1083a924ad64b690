/*
 * Each frame, after the updates, compares the state of a button with what it last showed and
 * changes the look only where they differ, while the hover light eases on its own.
 */
namespace Varnholt;

/// <summary>Lights a button under the pointer. For a plain control it also shows the pressed and the disabled state.</summary>
public sealed class ButtonLook : Component, IHoverHandler
{
    public const float PressedScale = 0.96f;

    private const float HoverLight = 0.11f;
    private const float DisabledAlpha = 0.55f;

    public required UiRect Body;
    public required Image Light;
    public Control? Control;

    private bool _isHovered;
    private bool _showsPressed;
    /// <summary>
    /// Starts as true, so a control that is disabled from the start is greyed on its first update.
    /// </summary>
    private bool _showsEnabled = true;

    public void OnHover(bool isOver) => _isHovered = isOver;

    protected override void OnDisabled()
    {
        // Without this reset a button hidden under the pointer would light up again when next
        // shown.
        _isHovered = false;
        Light.Alpha = 0;
    }

    protected override void OnAfterUpdate()
    {
        // Without a Control, only a ButtonAnimation that is blocked keeps the light off.
        var isLit = _isHovered && (Control?.Interactable ?? Owner.Get<ButtonAnimation>() is not { blocked: true });
        Light.Alpha = Maths.Approach(Light.Alpha, isLit ? HoverLight : 0, FrameTime.UnscaledDelta);
        if (Control is null)
        {
            return;
        }

        if (_showsPressed != Control.IsPressed)
        {
            _showsPressed = Control.IsPressed;
            Body.Owner.LocalScale = new Vector3(_showsPressed ? PressedScale : 1);
        }

        if (_showsEnabled != Control.Interactable)
        {
            _showsEnabled = Control.Interactable;
            Body.Group().Greyed = !_showsEnabled;
            Body.Group().Alpha = _showsEnabled ? 1 : DisabledAlpha;
        }
    }
}
