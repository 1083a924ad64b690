namespace Varnholt;

/// <summary>A unit that fights hand to hand. Its reach is measured to the edge of the target's body.</summary>
public class vControlAIMelee : vControlAICombat
{
    private MeleeManager? _manager;

    public MeleeManager? Manager => _manager ??= Owner.Get<MeleeManager>();

    public override bool isArmed => Manager is not null;

    public override float targetDistance => base.targetDistance - ((TargetHealth as vAIMotor)?.BodyRadius ?? 0);

    public void SetMeleeHitTags(vTagMask tags) => Manager?.hitTags = tags;

    protected override void Strike(vHealthController target) => Manager?.Hit(this, target);
}
