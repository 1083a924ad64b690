using Varnholt;

namespace Utilities;

/// <summary>Plays a sound of the table at this object, unless the same sound has only just started.</summary>
public class PlaySoundById : Component
{
    public string? soundId;
    public bool _3dSound = true;
    public bool playOnStart;
    public SoundGroup? audioMixerGroup;
    public float volume = 1;
    public float pitch = 1;

    public void SetSoundId(string? id) => soundId = id;

    public void PlaySound() => SceneSound.Manager?.PlayFxSoundAtPosition(soundId, Owner.Position, audioMixerGroup, volume, pitch, _3dSound);

    protected override void OnStart()
    {
        if (playOnStart)
        {
            PlaySound();
        }
    }
}
