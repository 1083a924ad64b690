/*
 * Plays the short effects and the loops tied to an owner, from a fixed set of sources made by
 * CreateOneShotSources. A one-shot takes the head of the ring, starts it and puts it back at the
 * tail, while a loop keeps its source out of the ring until StopLoopSound or StopAllLoopSounds
 * returns it. Two throttles hold back repeats: one reads the playback time of the ring's sources,
 * the other remembers start times by a shortened id. PlayHitSound picks its sound by weapon and
 * armour, then goes the one-shot way. Ids become clips through GetAudioClip, so nothing plays
 * before the sound table is parsed.
 */
namespace Utilities;

public partial class SoundManager
{
    /// <summary>A ring, oldest first. Each pooled source is either here or lent to one owner's loops.</summary>
    private readonly Queue<SoundSource> _oneShotSources = new();

    /// <summary>
    /// Sources on loan, by the object that asked for them. While here they are missing from the
    /// ring, so one-shots cannot cut them off.
    /// </summary>
    private readonly Dictionary<SceneObject, List<SoundSource>> _loopSources = [];
    /// <summary>
    /// Keyed by the sound id without its last character, as PlayOneShotSoundAtPositionWithDelay
    /// builds it.
    /// </summary>
    private readonly Dictionary<string, DateTime> LastTimeStartAudioClip = [];
    private string? lastRnd;

    /// <summary>Plays a one-shot, unless the same sound has only just started.</summary>
    public void PlayFxSoundAtPosition(string? soundId, Vector3 position, SoundGroup? group, float volume, float pitch, bool is3D)
    {
        if (CheckOneShotOverlapping(soundId))
        {
            Log.Info($"{Owner.Name} overlap!");
            return;
        }

        PlayOneShotSoundAtPosition(GetAudioClip(soundId), position, group, volume, pitch, is3D);
    }

    public void PlayOneShotSoundAtPosition(string? soundId, Vector3 position, SoundGroup? group = null) =>
        PlayOneShotSoundAtPosition(GetAudioClip(soundId), position, group, defaultFXVolume, 1, is3D: true);

    /// <summary>A negative volume stands for the default. With every source busy, the oldest sound is cut off.</summary>
    public void PlayOneShotSoundAtPosition(SoundClip? clip, Vector3 position, SoundGroup? group, float volume, float pitch, bool is3D)
    {
        // The dequeue must stay the last condition. Put earlier, it would take a source out of the
        // ring and lose it whenever the clip is null or the sound is muted.
        if (clip == null || _soundMuted || !_oneShotSources.TryDequeue(out var source))
        {
            return;
        }

        source.Group = group;
        // A volume of -1 gives defaultFXVolume, while 0 stays 0. A reused source still has its
        // last settings, so group, volume, pitch and blend are set on each play.
        source.Volume = volume < 0 ? defaultFXVolume : volume;
        source.Pitch = pitch;
        source.SpatialBlend = is3D ? 1 : 0;
        StartAt(source, clip, position, loop: false);
        // Going back at the tail while still sounding is what keeps the ring in order of start,
        // with the oldest sound at the head.
        _oneShotSources.Enqueue(source);
    }

    /// <summary>A throttled one-shot. Ids that differ only in their last character are takes of one sound and share the throttle.</summary>
    public void PlayOneShotSoundAtPositionWithDelay(string? soundId, Vector3 position, SoundGroup? group = null)
    {
        // An empty id also stops here, because GetAudioClip gives null for it; the slice below
        // therefore has at least one character to cut.
        if (soundId == null || GetAudioClip(soundId) is not { } clip)
        {
            return;
        }

        // For example, "hit_1" and "hit_2" both give the key "hit_", so the second is dropped if
        // it comes within soundOverlapTime of the first.
        var key = soundId[..^1];
        var now = WallClock.UtcNow;
        // With the default of 0.05 s, a start at 0 blocks a call at 0.04 s and lets one at 0.06 s
        // through.
        if (LastTimeStartAudioClip.TryGetValue(key, out var last) && last.PlusSeconds(soundOverlapTime) > now)
        {
            return;
        }

        PlayOneShotSoundAtPosition(clip, position, group, defaultFXVolume, 1, is3D: true);
        LastTimeStartAudioClip[key] = now;
    }

    /// <summary>
    /// Looks only at sources in the ring, so a loop of the same sound does not block a one-shot. A
    /// source that is 0.03 s into the sound blocks it under the default limit; one at 0.2 s does
    /// not.
    /// </summary>
    public bool CheckOneShotOverlapping(string? soundId) =>
        _oneShotSources.Any(source => source.IsPlaying && Holds(source, soundId) && source.PlaybackTime <= soundOverlapTime);

    public void StopOneShotSound(string? soundId) => _oneShotSources.FirstOrDefault(source => Holds(source, soundId))?.Stop();

    /// <summary>The loop keeps whatever volume and pitch its source last had, and plays until its owner stops it.</summary>
    public void PlayLoopSoundAtPosition(SceneObject? owner, string? soundId, Vector3 position)
    {
        if (!owner.Exists() || soundId == null)
        {
            return;
        }

        _loopSources.TryAdd(owner, []);
        var loops = _loopSources[owner];
        // One owner has at most one loop of a sound, so repeated calls do not stack. The clip is
        // looked up before the dequeue, so an unknown id costs the ring no source.
        if (!loops.Exists(loop => Holds(loop, soundId)) && GetAudioClip(soundId) is { } clip && _oneShotSources.TryDequeue(out var source))
        {
            StartAt(source, clip, position, loop: true);
            loops.Add(source);
        }
    }

    public void StopLoopSound(SceneObject owner, string soundId)
    {
        if (!_loopSources.TryGetValue(owner, out var loops) || loops.Find(loop => Holds(loop, soundId)) is not { } source)
        {
            return;
        }

        ReturnToRing(source);
        loops.Remove(source);
        if (loops.Count == 0)
        {
            _loopSources.Remove(owner);
        }
    }

    /// <summary>
    /// Takes the whole list out of the dictionary first, then gives each source back; an owner
    /// without loops is ignored.
    /// </summary>
    public void StopAllLoopSounds(SceneObject owner)
    {
        if (_loopSources.Remove(owner, out var loops))
        {
            loops.ForEach(ReturnToRing);
        }
    }

    /// <summary>
    /// Finds the weapon's scheme, then the entry for the armour in the unit's UnitSounds. A unit
    /// without that component stays silent with no warning, whereas a gap in the schemes is logged.
    /// </summary>
    public void PlayHitSound(SceneObject? unit, WeaponType weaponType)
    {
        if (!unit.Exists())
        {
            return;
        }

        if (weaponHitSounds.Find(entry => entry.type == weaponType) is not { } scheme)
        {
            Log.Warning($"Can't find hit sound scheme for : {weaponType}");
            return;
        }

        if (unit.Get<UnitSounds>() is not { } target)
        {
            return;
        }

        if (scheme.sounds.Find(entry => entry.type == target.armorType) is not { } hit)
        {
            Log.Warning($"Can't find hit sound scheme for : {weaponType} unit armor: {target.armorType}");
            return;
        }

        // An empty list makes getRandom give null, which ends as a null clip and plays nothing.
        PlayOneShotSoundAtPosition(getRandom(hit.soundsId), unit.Position);
    }

    /// <summary>A random id that, where there is a choice, differs from the one picked last; null for an empty list.</summary>
    public string? getRandom(IReadOnlyList<string> soundIds) => soundIds.Count == 0 ? null : lastRnd = PickOtherThan(lastRnd, soundIds);

    public static string PickOtherThan(string? previous, IReadOnlyList<string> soundIds)
    {
        var index = Chance.Looks.Range(0, soundIds.Count);
        if (soundIds[index] == previous && soundIds.Count > 1)
        {
            // Steps to a neighbour instead of drawing again, so one draw is enough. With three ids
            // and the previous one at index 2, drawing 2 gives 1; with it at index 0, drawing 0
            // gives 1.
            index += index == soundIds.Count - 1 ? -1 : 1;
        }

        return soundIds[index];
    }

    /// <summary>
    /// Matches the clip's name against the id, so a sound is found again only if its clip is named
    /// like its id in the table.
    /// </summary>
    private static bool Holds(SoundSource source, string? soundId) => source.Clip != null && source.Clip.Name == soundId;

    private static void StartAt(SoundSource source, SoundClip clip, Vector3 position, bool loop)
    {
        // Moves the source's whole object, which is why CreateOneShotSources gives each source an
        // object of its own.
        source.Owner.Position = position;
        source.Clip = clip;
        source.Loop = loop;
        source.Play();
    }

    private void ReturnToRing(SoundSource source)
    {
        source.Stop();
        // With the clip cleared, Holds no longer matches this source, so the overlap check and
        // StopOneShotSound pass over it.
        source.Clip = null;
        source.Loop = false;
        _oneShotSources.Enqueue(source);
    }

    private void CreateOneShotSources()
    {
        for (var i = 0; i < ONE_SHOT_BUFFER_SIZE; i++)
        {
            var source = new SoundSource { MinDistance = volumeRolloffMinDistance, Volume = defaultFXVolume };
            _oneShotSources.Enqueue(new SceneObject("OnShotSound", Owner).Add(source));
        }
    }
}
