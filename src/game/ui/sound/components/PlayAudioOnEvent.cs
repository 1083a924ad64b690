/*
 * Gives interface components a way to play a clip directly, with Play as the hook that subclasses
 * call from their own events. Play checks the mute flag and passes the clip to PlaySound, which
 * gets its source from SharedSource. That source sits on the listener's object and is reused, so
 * sounds overlap on it and share its pitch.
 */
using System.Diagnostics.CodeAnalysis;
using Utilities;

namespace Varnholt;

/// <summary>Plays a clip flat on the listener's object, without the sound manager. Clips come from <see cref="Sounds.Clip"/>.</summary>
public class PlayAudioOnEvent : Component
{
    /// <summary>
    /// Volumes up to and including this count as silence, and no source is fetched for them.
    /// </summary>
    private const float Inaudible = 0.01f;

    public SoundClip? _audioClip;
    public float _volume = 1;
    public float _pitch = 1;

    /// <summary>
    /// Shared by all instances and may outlive its object, so SharedSource checks it on each use.
    /// </summary>
    private static SoundListener? mListener;

    public static bool IsObjectActive([NotNullWhen(true)] Component? component) =>
        component.Exists() && component.Enabled && component.Owner.IsActive;

    /// <summary>Does not consult the mute flag.</summary>
    public static SoundSource? PlaySound(SoundClip? clip, float volume, float pitch)
    {
        var source = SharedSource(clip, volume, pitch);
        // SharedSource gives null for a null clip, so the clip is present whenever this call is
        // made.
        source?.PlayOverlapping(clip!, volume);
        return source;
    }

    /// <summary>Stops every interface sound, whoever started it, because they share one source.</summary>
    public static SoundSource? StopPlaySound(SoundClip? clip, float volume, float pitch)
    {
        var source = SharedSource(clip, volume, pitch);
        source?.Stop();
        return source;
    }

    public virtual void Play() => PlayUnlessMuted(_audioClip);

    public virtual void StopSound()
    {
        if (!SoundManager.IsSoundMuted())
        {
            StopPlaySound(_audioClip, _volume, _pitch);
        }
    }

    protected void PlayUnlessMuted(SoundClip? clip)
    {
        if (!SoundManager.IsSoundMuted())
        {
            PlaySound(clip, _volume, _pitch);
        }
    }

    private static SoundSource? SharedSource(SoundClip? clip, float volume, float pitch)
    {
        if (clip == null || volume <= Inaudible)
        {
            return null;
        }

        if (!IsObjectActive(mListener))
        {
            // Takes the active listener if there is one, else adds one to the main camera, else to
            // any camera found. With no camera either, the check below gives up and nothing plays.
            mListener = SoundListener.Active ?? (Camera.Main ?? World.Find<Camera>())?.Owner.Add(new SoundListener());
        }

        if (!IsObjectActive(mListener))
        {
            return null;
        }

        var source = mListener.Owner.GetOrAdd<SoundSource>();
        source.Pitch = pitch;
        return source;
    }
}
