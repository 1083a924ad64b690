/*
 * Draws lost health by setting the fill of a cover image after each frame's update. The unit comes
 * from InitWithOwner, called either by outside code or by OnStart, which searches upwards when
 * _findOwnerOnStart is set.
 */
namespace Varnholt;

/// <summary>A bar whose fill covers the part of a unit's health that is lost.</summary>
public sealed class HealthBar : Component
{
    public SceneObject? healthBar;
    public bool lookToCamera = true;
    public required Image _healthbarFill;
    public bool _findOwnerOnStart = true;
    public bool _hideOnStart = true;

    private vHealthController? _healthControl;
    private SceneObject? cameraMain;

    public void InitWithOwner(vHealthController owner)
    {
        _healthControl = owner;
        _healthbarFill.FillAmount = 0;
    }

    public void ShowHealthBar(bool value)
    {
        Enabled = value;
        healthBar?.SetActive(value);
    }

    protected override void OnStart()
    {
        cameraMain = lookToCamera ? Camera.Main?.Owner : null;
        // A failed search leaves here, before the hiding step, so the bar then stays as it was.
        if (_findOwnerOnStart && !this.BindToUnitAbove(InitWithOwner))
        {
            return;
        }

        if (_hideOnStart)
        {
            ShowHealthBar(false);
        }
    }

    protected override void OnAfterUpdate()
    {
        if (cameraMain.Exists())
        {
            Owner.Rotation = cameraMain.Rotation;
        }

        // With no unit, or at zero health, the fill is 1 and covers the whole bar.
        _healthbarFill.FillAmount = _healthControl is { currentHealth: > 0 } unit ? 1 - unit.currentHealth / unit.MaxHealth : 1;
    }
}
