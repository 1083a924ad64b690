/*
 * Keeps a floating bar in step with one unit's health. OnStart looks for the unit above,
 * InitWithOwner subscribes to its damage, and OnAfterUpdate copies its health to the bar. Hiding
 * also disables the component, so the copying rests until the damage event shows the bar again.
 */
namespace Varnholt;

/// <summary>A health bar that shows itself at a hit and hides at death.</summary>
public class v_SpriteHealth : Component
{
    public SceneObject? healthBar;
    public bool lookToCamera = true;

    public SolidBarUI? _bar;
    public bool _findOwnerOnStart = true;
    public bool _hideOnStart;

    private vHealthController? _healthControl;
    private SceneObject? cameraMain;

    public void InitWithOwner(vHealthController owner)
    {
        // Dropping the former subscription first means that a bar bound again, even to the same
        // unit, hears each hit once.
        _healthControl?.onReceiveDamage.Remove(OnDamage);
        _healthControl = owner;
        owner.onReceiveDamage.Add(OnDamage);
        _bar?.Init(owner.MaxHealth);
    }

    public void ShowHealthBar(bool value)
    {
        Enabled = value;
        if (healthBar is not null && healthBar.IsActiveSelf != value)
        {
            healthBar.SetActive(value);
        }
    }

    protected override void OnStart()
    {
        cameraMain = lookToCamera ? Camera.Main?.Owner : null;
        // On false the bar's object has already been destroyed, so nothing more may be done with
        // it.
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
        if (lookToCamera && cameraMain.Exists())
        {
            Owner.Rotation = cameraMain.Rotation;
        }

        // The pattern fails for a missing unit as well as for health of zero or less, so an
        // unbound bar hides too.
        if (_healthControl is not { currentHealth: > 0 })
        {
            ShowHealthBar(false);
            return;
        }

        // The cast drops the fraction: 12.7 is shown as 12.
        _bar?.SetCurrentVal((int)_healthControl.currentHealth);
    }

    private void OnDamage(vDamage damage) => ShowHealthBar(true);
}
