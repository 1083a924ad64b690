/*
 * Fades a name in and out through its canvas group, which also decides whether it takes the
 * pointer. OpenGalaxy and CloseGalaxyMap each stop the running fade first, so the later call wins
 * when the view changes midway.
 */
namespace Varnholt;

/// <summary>A label of the galaxy view. It takes clicks only once it has faded in.</summary>
public abstract class GalaxyLabel : Component
{
    private const float FadeInTime = 1;
    private const float FadeOutTime = 0.33f;

    public required UiGroup _canvasGroup;
    public required Label _nameSystem;
    public Color _lockedColor = Palette.Muted;

    public virtual void OpenGalaxy()
    {
        StopRoutines();
        // The pointer is switched on by the callback that goes with the fade, and only if the
        // alpha is above 0.98.
        StartRoutine(SetSizeAlpha(1, FadeInTime, 0, TypeAnimation.Time, () => _canvasGroup.TakesPointer = _canvasGroup.Alpha > 0.98f));
    }

    public virtual void CloseGalaxyMap()
    {
        StopRoutines();
        // Switched off before the fade, so a name on its way out takes no clicks.
        _canvasGroup.TakesPointer = false;
        StartRoutine(SetSizeAlpha(0, FadeOutTime, 0, TypeAnimation.Time, null));
    }

    protected void ShowName(string name, bool unlocked)
    {
        _nameSystem.Text = name;
        // The color is set on each call, so a system that has been unlocked turns white at the
        // next one.
        _nameSystem.Color = unlocked ? Color.White : _lockedColor;
    }

    private IEnumerator<Wait> SetSizeAlpha(float target, float parameter, float pause, TypeAnimation type, Action? action) =>
        Utils.AfterRealPause(pause, Utils.SetAlpha(_canvasGroup, target, parameter, 0, type, action));
}
