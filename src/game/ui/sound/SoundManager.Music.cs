/*
 * Plays the scene's music on a queue of at least two sources, so that one track can fade out while
 * the next fades in. The public cues choose a track and hand it to PlayAudio, which either starts
 * it at once on the head or runs Crossfade, which turns the queue. A battle theme also gets a
 * routine that lowers its volume after some full plays. Two kinds of mute apply: the mute field
 * blocks each PlayAudio overload, while the static flags are checked only by some of the cues.
 */
namespace Utilities;

public partial class SoundManager
{
    /// <summary>The head plays the current track; each cross-fade turns the queue by one.</summary>
    private readonly Queue<SoundSource> _audioSources = new();

    /// <summary>
    /// Only chooses the list PlayBattleTheme draws from; it stays as set until the next
    /// SetBossThemeActive.
    /// </summary>
    private bool _bossThemeActivated;

    /// <summary>
    /// Peek throws on an empty queue, so CreateMusicSources has to run before anything reads this.
    /// </summary>
    private SoundSource CurrentMusic => _audioSources.Peek();

    /// <summary>
    /// Returns the clip it handed on, or null when muted or not found, so a caller can tell whether
    /// to go on and can use the clip's length.
    /// </summary>
    public SoundClip? PlayAudio(string? soundId, float crossfade, float volume, bool loop)
    {
        if (mute)
        {
            return null;
        }

        if (GetAudioClip(soundId) is not { } clip)
        {
            Log.Error($"Audio resource - {soundId}, not found!");
            return null;
        }

        PlayAudio(clip, crossfade, volume, loop);
        return clip;
    }

    /// <summary>The volume is only the target of a cross-fade; an immediate start keeps the source's own.</summary>
    public void PlayAudio(SoundClip clip, float crossfade, float volume, bool loop)
    {
        if (mute)
        {
            return;
        }

        if (crossfade != 0 && CurrentMusic.IsPlaying)
        {
            // Ends a fade still under way, which would otherwise go on writing volumes to the same
            // sources as the new one.
            StopRoutines();
            StartRoutine(Crossfade(clip, crossfade, volume, loop));
        }
        else
        {
            PlayAudio(CurrentMusic, clip, loop);
        }
    }

    public void PlayAudio(SoundSource source, SoundClip clip, bool loop)
    {
        if (mute)
        {
            return;
        }

        // Replaying the clip the source already has must not release it just before it is needed.
        if (source.Clip != clip)
        {
            ReleaseClip(source);
        }

        source.Clip = clip;
        source.Loop = loop;
        source.Play();
    }

    public IEnumerator<Wait> Crossfade(SoundClip clip, float duration, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        // With sources A and B and A playing, A goes to the tail and B becomes CurrentMusic. As
        // this is an iterator, the turn and the null check happen when the routine first runs, not
        // when it is called.
        var leaving = _audioSources.Dequeue();
        _audioSources.Enqueue(leaving);
        var entering = CurrentMusic;
        entering.Volume = 0;
        PlayAudio(entering, clip, loop);

        // Volume per second: a track at 0.6 that leaves over 1.2 s loses 0.5 each second. The
        // duration must not be 0; PlayAudio sends that case to the immediate start.
        var fadeOutRate = leaving.Volume / duration;
        var fadeInRate = volume / duration;
        for (var elapsed = 0f; elapsed < duration;)
        {
            // Unscaled time keeps the length of the fade independent of the game's time scale.
            var step = FrameTime.UnscaledDelta;
            elapsed += step;
            leaving.Volume -= step * fadeOutRate;
            entering.Volume = MathF.Min(entering.Volume + step * fadeInRate, volume);
            yield return Wait.NextFrame;
        }

        leaving.Stop();
    }

    /// <summary>Ambient music counts as sound: it obeys the sound flag, not the music flag.</summary>
    public void PlayAmbient()
    {
        if (ambientMusic.Find(entry => entry.type == locationType) is { } ambient && !IsPlaying(ambient.soundId) && !IsSoundMuted())
        {
            PlayAudio(ambient.soundId, crossfadeDuration, 1, loop: true);
        }
    }

    /// <summary>Ignores the mute flags; <see cref="Varnholt.BattleMusic"/> does not.</summary>
    public void PlayBattleTheme()
    {
        var themes = _bossThemeActivated ? bossThemesId : battleThemesId;
        if (themes.Count == 0 || IsPlayingOneOf(themes))
        {
            return;
        }

        // A duration of 0 makes PlayAudio replace the defeat theme at once instead of blending
        // with it.
        var crossfade = IsPlaying(defeatThemeId) ? 0 : crossfadeDuration;
        if (PlayAudio(Chance.Looks.Pick(themes), crossfade, maxBattleThemeVolume, loop: true) is { } clip)
        {
            // Has to start after PlayAudio, whose cross-fade branch stops all routines and would
            // end this one too. A 90 s clip with a play count of 2 waits 180 s before it gets
            // quieter.
            StartRoutine(BattleThemeVolumeFade(clip.Length * battleThemeFullVolumePlayCount, minBattleThemeVolume));
        }
    }

    public IEnumerator<Wait> BattleThemeVolumeFade(float wait, float targetVolume)
    {
        if (!IsPlayingBattleTheme())
        {
            yield break;
        }

        for (var elapsed = 0f; elapsed < wait; elapsed += FrameTime.UnscaledDelta)
        {
            yield return Wait.NextFrame;
        }

        // The tail is the source that left in the latest cross-fade. If it still sounds, that fade
        // is setting the volumes, so no easing is begun.
        if (!_audioSources.Last().IsPlaying)
        {
            Ease(_smoothVolumeChange, CurrentMusic.Volume, targetVolume);
        }
    }

    public void SetBossThemeActive(bool active)
    {
        // The flag is set before the call because PlayBattleTheme reads it. With no battle theme
        // playing, only the flag changes, and the next PlayBattleTheme acts on it.
        _bossThemeActivated = active;
        if (IsPlayingBattleTheme())
        {
            PlayBattleTheme();
        }
    }

    public void PlayVictoryTheme() => PlayEnding(victoryThemeId);

    public void PlayDefeatTheme() => PlayEnding(defeatThemeId);

    public bool IsPlaying(string? soundId) => _audioSources.Any(source => source.IsPlaying && Holds(source, soundId));

    public bool IsPlaying(SoundClip clip) => _audioSources.Any(source => source.IsPlaying && source.Clip == clip);

    public bool IsPlayingOneOf(IEnumerable<string>? soundIds) => soundIds?.Any(IsPlaying) ?? false;

    public bool IsPlayingOneOf(IEnumerable<SoundClip>? clips) => clips?.Any(IsPlaying) ?? false;

    public bool IsPlayingBattleTheme() => IsPlayingOneOf(battleThemesId);

    public bool IsPlayingBossTheme() => IsPlayingOneOf(bossThemesId);

    /// <summary>
    /// Starts on the head without a fade and plays once. Asking again while the same ending sounds
    /// does not restart it.
    /// </summary>
    private void PlayEnding(string? soundId)
    {
        if (!IsPlaying(soundId) && !IsMusicMuted())
        {
            PlayAudio(soundId, 0, 1, loop: false);
        }
    }

    private void CreateMusicSources()
    {
        Owner.GetAll<SoundSource>().ForEach(_audioSources.Enqueue);
        // Sources already on the object are used first; a cross-fade needs at least two, one
        // leaving and one entering.
        while (_audioSources.Count < 2)
        {
            _audioSources.Enqueue(Owner.Add(new SoundSource()));
        }
    }
}
