namespace Varnholt;

/// <summary>A unit that fights from a distance.</summary>
public class vControlAIShooter : vControlAICombat
{
    private vAIShooterManager? _shooterManager;

    /// <summary>Found on the unit. A controller that is only a template is given one.</summary>
    public vAIShooterManager? shooterManager
    {
        get => _shooterManager ??= Owner?.Get<vAIShooterManager>();
        init => _shooterManager = value;
    }

    public override bool isArmed => shooterManager is { rWeapon: not null } or { lWeapon: not null };

    protected override void Strike(vHealthController target) => shooterManager?.Shoot(target);
}
