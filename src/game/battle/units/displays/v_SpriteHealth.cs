namespace Varnholt;

/// <summary>A health bar that shows itself at a hit and hides at death.</summary>
public class v_SpriteHealth : Component
{
    public SceneObject? healthBar;
    public bool lookToCamera = true;

    // WIRE(SolidBarUI): public SolidBarUI? _bar;
    public bool _findOwnerOnStart = true;
    public bool _hideOnStart;

    private vHealthController? _healthControl;
    private SceneObject? cameraMain;

    public void InitWithOwner(vHealthController owner)
    {
        _healthControl?.onReceiveDamage.Remove(OnDamage);
        _healthControl = owner;
        owner.onReceiveDamage.Add(OnDamage);
        // WIRE(SolidBarUI): _bar?.Init(owner.MaxHealth);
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
        if (_findOwnerOnStart)
        {
            if (Owner.GetInParents<vHealthController>() is not { } owner)
            {
                Log.Warning("The character must have a ICharacter Interface");
                Owner.Destroy();
                return;
            }

            InitWithOwner(owner);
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

        if (_healthControl is not { currentHealth: > 0 })
        {
            ShowHealthBar(false);
            return;
        }

        // WIRE(SolidBarUI): _bar?.SetCurrentVal((int)_healthControl.currentHealth);
    }

    private void OnDamage(vDamage damage) => ShowHealthBar(true);
}
