/*
 * Init stores what a hit needs and then calls Begin, which takes the clock from the owner's
 * parent, so the effector must already be a child of a unit with a Timeline. From then on the base
 * class's update calls Pulse and finally Expire.
 */
namespace Varnholt;

/// <summary>Runs the pulses of a storm, the first of them at once.</summary>
public class ForceStormEffector : PulsingEffector
{
    /// <summary>
    /// As a head start this exceeds any shorter period, so the first update pulses; the timer then
    /// restarts at 0 and later pulses wait a full period.
    /// </summary>
    private const float LongOverdue = 9999;

    /// <summary>Shown at each pulse. It needs a <see cref="Timeline"/> and a <see cref="PlaySoundById"/>.</summary>
    public required Template effectPrefab;

    public List<string> soundNames = [];

    private ForceStormAbility ownerAbility = null!;
    private int damageValue;
    private vDamage.DamageType damageType;
    private int soundIndex;

    public void Init(ForceStormAbility ability, float totalDuration, float dmgPeriod, int dmgValue, vDamage.DamageType dmgType)
    {
        ownerAbility = ability;
        damageValue = dmgValue;
        damageType = dmgType;
        Log.Info("DBG: ForceStorm effector created");
        Begin(totalDuration, dmgPeriod, LongOverdue);
    }

    /// <summary>The next of the sounds, which take turns.</summary>
    public string GetSoundName()
    {
        // Indexing an empty list below would throw.
        if (soundNames.Count == 0)
        {
            return "";
        }

        var sound = soundNames[soundIndex];
        // Three sounds play as 0, 1, 2, 0.
        soundIndex = (soundIndex + 1) % soundNames.Count;
        return sound;
    }

    protected override void Pulse()
    {
        var effect = effectPrefab.Spawn(ownerAbility.GetOwnerTransform());
        // The spawned effect follows the unit's clock, as the pulses do.
        effect.Require<Timeline>().ClockKey = parentClockTime!.ClockKey;
        effect.Require<PlaySoundById>().soundId = GetSoundName();
        Log.Info($"DBG: Force storm period start: {WallClock.Now.TimeOfDay}");

        foreach (var target in ownerAbility.GetTargets())
        {
            ownerAbility.Hit(target, damageValue, damageType);
        }

        ownerAbility.ApplyAdditionals();
    }

    protected override void Expire()
    {
        Log.Info("DBG: ForceStorm effector destroyed.");
        base.Expire();
    }
}
