/*
 * Plays a weapon's visuals from pooled objects and its sounds through the scene's sound manager,
 * if there is one. OnStart creates the pools and loads the clips ahead of use. Attached effects
 * become children of effectPoint or of a root that the caller gives, and ClearEffects hands those
 * under effectPoint back to the pool, at the latest when the weapon is destroyed.
 */
namespace Varnholt;

/// <summary>A weapon's effects and sounds. Its template binds these operations to the weapon's events.</summary>
public class WeaponFxHolder : Component
{
    private const int PoolSize = 4;

    public SceneObject[] bulletPoints = [];
    public bool attachEffects = true;
    public bool playEffectsInRoot;
    public SceneObject? effectPoint;
    public Template[] effects = [];
    public bool randomizeHitEffect = true;
    public bool rotateHitEffect = true;
    public bool playHitInRoot;
    public Template? defaultHitEffect;
    public string[] shotSoundsId = [];
    public string[] additionalSoundsId = [];
    public SoundGroup? audioMixerGroup;
    public SoundManager.WeaponType hitSoundType = SoundManager.WeaponType.None;

    /// <summary>
    /// The id drawn last. Shot sounds go through getRandom, which compares with it and then
    /// overwrites it.
    /// </summary>
    private string? lastRnd;

    public void ClearEffects()
    {
        if (effectPoint is not null && ObjectsPool.IsAwake)
        {
            // The children are copied to a list first, because handing an effect back with its
            // parent reset changes the collection being walked.
            effectPoint.Children.ToList().ForEach(effect => ObjectsPool.Instance.DestroyObject(effect, resetParent: true));
        }
    }

    public void PlayDefaultEffect() => PlayEffect(0, null);

    public void PlayDefaultEffectWithPause(float time) => StartRoutine(PlayDefaultEffectLater(time));

    public void PlayEffect(int index, SceneObject? root)
    {
        // The place is either the caller's root or the weapon's own effectPoint, as
        // playEffectsInRoot says; if the chosen one is null, nothing spawns. The cast to uint
        // turns a negative index into a huge one, so one comparison rejects both ends.
        if ((playEffectsInRoot ? root : effectPoint) is not { } place || (uint)index >= effects.Length)
        {
            return;
        }

        var effect = ObjectsPool.Instance.Spawn(effects[index], place.Position, place.Rotation);
        if (attachEffects)
        {
            effect.SetParent(place, keepWorldPlacement: true);
        }
    }

    /// <summary>Shows the hit effect where the hit landed, facing back at the attacker, and plays the hit's sound.</summary>
    public void PlayHit(vDamage damage)
    {
        // The chest is used if the receiver has a vHealthController; otherwise the hit position
        // stands in, even with playHitInRoot set.
        var place = playHitInRoot && damage.receiver?.Get<vHealthController>() is { } unit ? unit.Chest.Position : damage.hitPosition;
        // Shifts the spot by 0.15 in a random direction, drawn from the dice for looks so that the
        // rules' dice are left alone.
        place += randomizeHitEffect ? Chance.Looks.OnSphere() * 0.15f : default;
        var facing = rotateHitEffect ? Rotations.Facing((Owner.Position - place).Direction()) : Quaternion.Identity;
        ObjectsPool.Instance.Spawn(defaultHitEffect, place, facing);
        PlayHitSound(damage.receiver);
    }

    public void PlayShotSound()
    {
        if (shotSoundsId.Length == 0)
        {
            return;
        }

        string sound = getRandom(shotSoundsId);
        // An empty entry in shotSoundsId passes the length check above and is caught here.
        if (string.IsNullOrEmpty(sound))
        {
            Log.Warning($"Missing sound weapon: {Owner.Name}");
            return;
        }

        SceneSound.Manager?.PlayOneShotSoundAtPositionWithDelay(sound, Owner.Position, audioMixerGroup);
    }

    public void PlayAdditionalSound(int index)
    {
        if ((uint)index < additionalSoundsId.Length)
        {
            SceneSound.Manager?.PlayOneShotSoundAtPosition(additionalSoundsId[index], Owner.Position);
        }
    }

    public void StopAdditionalSound(int index)
    {
        if ((uint)index < additionalSoundsId.Length)
        {
            SceneSound.Manager?.StopOneShotSound(additionalSoundsId[index]);
        }
    }

    public void PlayHitSound(SceneObject? target)
    {
        if (target is not null && hitSoundType != SoundManager.WeaponType.None)
        {
            SceneSound.Manager?.PlayHitSound(target, hitSoundType);
        }
    }

    /// <summary>Drawn from the rules' dice, because the muzzle decides when the shot arrives.</summary>
    public SceneObject? GetSpawnBulletPoint()
    {
        if (bulletPoints.Length == 0)
        {
            Log.Error($"{Owner.Name}: setup bullet points, please!");
            return null;
        }

        return Chance.Rules.Pick(bulletPoints);
    }

    /// <summary>Never the same one twice running, if there is a choice.</summary>
    public string getRandom(string[] ids) => lastRnd = SoundManager.PickOtherThan(lastRnd, ids);

    protected override void OnStart()
    {
        foreach (var effect in effects.Append(defaultHitEffect))
        {
            ObjectsPool.Instance.CreateObjectsPool(effect, null, PoolSize);
        }

        foreach (string sound in shotSoundsId.Concat(additionalSoundsId))
        {
            SceneSound.Manager?.LoadAudioClip(sound);
        }
    }

    protected override void OnDestroyed() => ClearEffects();

    private IEnumerator<Wait> PlayDefaultEffectLater(float time)
    {
        yield return Wait.Seconds(time);
        PlayDefaultEffect();
    }
}
