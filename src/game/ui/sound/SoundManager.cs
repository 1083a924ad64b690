/*
 * Holds the settings and shared state of the sound manager, and turns sound ids into clips.
 * OnCreated makes the sources and parses the table, then OnStart clears the mute flags and starts
 * the ambient track. GetAudioClip is the way from an id to a clip for both music and effects: it
 * looks in a cache, then in the table, and loads the asset. Muting works by setting volumes on the
 * sources, with static flags that later plays consult. Volume and pitch changes over time go
 * through two SmoothValue components.
 */
using System.Xml;
using System.Xml.Linq;
using Varnholt;

namespace Utilities;

/// <summary>A scene's music and effects, played by the ids of the sound table. <see cref="SceneSound"/> adds one to a scene.</summary>
public partial class SoundManager : SingletonOneScene<SoundManager>
{
    public const int ONE_SHOT_BUFFER_SIZE = 32;

    /// <summary>The text of the sound table.</summary>
    public required string? m_SoundConfig;

    /// <summary>Stops music from starting; effects still play.</summary>
    public bool mute;

    public LocationType locationType;
    /// <summary>
    /// In seconds; 0 means a new track replaces the old one with no fade.
    /// </summary>
    public float crossfadeDuration;
    public float slowMotionPitch = 0.01f;
    public int battleThemeFullVolumePlayCount = 2;
    public float battleThemeFadeDuration = 1;
    public float maxBattleThemeVolume = 0.6f;
    public float minBattleThemeVolume = 0.3f;
    public float volumeRolloffMinDistance = 5;
    public float defaultFXVolume = 0.5f;
    /// <summary>
    /// In seconds; both effect throttles use it, the one by playback time and the one by start
    /// time.
    /// </summary>
    public float soundOverlapTime = 0.05f;
    public List<AmbientMusic> ambientMusic = [];
    public List<string> battleThemesId = [];
    public List<string> bossThemesId = [];
    public string? victoryThemeId;
    public string? defeatThemeId;
    public List<DefaultStepSound> defaultStepSounds = [];
    public List<TerrainStepSound> stepSounds = [];
    public List<WeaponHitSound> weaponHitSounds = [];

    /// <summary>
    /// Static, so both flags outlive a scene and its manager; OnStart therefore has to set them
    /// anew.
    /// </summary>
    private static bool _soundMuted;
    private static bool _musicMuted;
    private static bool _isInited;

    private readonly Dictionary<string, SoundClip> AudioClips = [];
    private readonly SmoothValue _smoothVolumeChange = new();
    private readonly SmoothValue _smoothPitchChange = new();
    /// <summary>
    /// Null until OnCreated has run; until then GetAudioClip returns null without logging.
    /// </summary>
    private XDocument? _soundConfigXML;

    /// <summary>The first use in the process clears both mute flags.</summary>
    public static void CheckSoundController()
    {
        if (!_isInited)
        {
            _isInited = true;
            _soundMuted = false;
            _musicMuted = false;
        }
    }

    public static bool IsSoundMuted()
    {
        CheckSoundController();
        return _soundMuted;
    }

    public static bool IsMusicMuted()
    {
        CheckSoundController();
        return _musicMuted;
    }

    public static bool IsListenerMuted() => SoundListener.Paused;

    /// <summary>
    /// Releases the clips of silent sources only; one that still plays keeps its clip. The queue
    /// itself is not changed, so it can be walked while this happens.
    /// </summary>
    public static void KillStoppedSounds(Queue<SoundSource> sources)
    {
        foreach (var source in sources.Where(source => !source.IsPlaying))
        {
            ReleaseClip(source);
        }
    }

    public void LoadAudioClip(string? soundId) => GetAudioClip(soundId);

    public SoundClip? GetAudioClip(string? soundId)
    {
        if (string.IsNullOrEmpty(soundId) || _soundConfigXML == null)
        {
            return null;
        }

        // The table is searched only when the cache has no entry. A failed search is not stored,
        // so asking again searches and logs again.
        if (!AudioClips.TryGetValue(soundId, out var clip) && (clip = FindClip(_soundConfigXML, soundId)) != null)
        {
            AudioClips[soundId] = clip;
        }

        // Runs for cached clips too, because ReleaseClip may have released one since it was loaded
        // while its cache entry stayed.
        clip?.Preload();
        return clip;
    }

    /// <summary>Eases the pitch of the music and of running one-shots down, or back up.</summary>
    public void SlowMotion(float duration, bool fadeIn)
    {
        _smoothPitchChange.duration = duration;
        // Starts from the music's present pitch, so turning back halfway through an ease does not
        // jump.
        Ease(_smoothPitchChange, CurrentMusic.Pitch, fadeIn ? slowMotionPitch : 1);
    }

    public void UpdateSoundAndMusicSettings(bool muted)
    {
        // Acts only on a change, so repeating the current setting leaves the volumes alone.
        if (_soundMuted != muted)
        {
            _soundMuted = muted;
            // Lent sources are not in the ring, so the loops have to be added for a mute to reach
            // them. On unmuting, a one-shot source gets its own volume again at its next play,
            // while a running loop stays at 1.
            foreach (var source in _oneShotSources.Concat(_loopSources.Values.SelectMany(loops => loops)))
            {
                source.Volume = muted ? 0 : 1;
            }
        }

        if (_musicMuted != muted)
        {
            _musicMuted = muted;
            foreach (var source in _audioSources)
            {
                // Unmuting does not restore the earlier volume: a battle or boss theme comes back
                // at minBattleThemeVolume, other music at 1.
                source.Volume = muted ? 0 : UnmutedVolume(source.Clip);
            }
        }
    }

    protected override void OnCreated()
    {
        // The sources come first because the two easing callbacks below write to them, and
        // CurrentMusic needs a filled queue.
        CreateMusicSources();
        CreateOneShotSources();
        _smoothVolumeChange.duration = battleThemeFadeDuration;
        Owner.Add(_smoothVolumeChange).Init(volume => CurrentMusic.Volume = volume);
        Owner.Add(_smoothPitchChange).Init(SetPitch);
        _soundConfigXML = ParseTable(m_SoundConfig);
    }

    protected override void OnStart()
    {
        // Must precede PlayAmbient, which refuses to play while the sound flag is set; a flag left
        // from an earlier scene would keep this one silent.
        UpdateSoundAndMusicSettings(false);
        PlayAmbient();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        KillStoppedSounds(_oneShotSources);
        KillStoppedSounds(_audioSources);
    }

    private static XDocument ParseTable(string? text)
    {
        try
        {
            // A leading byte order mark is trimmed because the parser rejects it in a string. Text
            // that cannot be parsed gives an empty document, not null, so later lookups log an
            // error and return null.
            return XDocument.Parse(text?.TrimStart('\uFEFF') ?? "");
        }
        catch (XmlException exception)
        {
            Log.Error($"The sound table cannot be read: {exception.Message}");
            return new XDocument();
        }
    }

    private static SoundClip? FindClip(XDocument table, string soundId)
    {
        // The table's root is "sound", and each child element is named by an id. For the id
        // "click", the "path" attribute of the first element named "click" is the asset to load.
        var path = table.Element("sound")?.Elements().FirstOrDefault(entry => entry.Name.LocalName == soundId)?.Attribute("path");
        var clip = path == null ? null : Assets.Load<SoundClip>(path.Value);
        if (clip == null)
        {
            Log.Error(path == null ? $"Audio clip '{soundId}', not found in config!" : $"Audio clip '{soundId}', not found in Resources!");
        }

        return clip;
    }

    private static void ReleaseClip(SoundSource source)
    {
        source.Clip?.Release();
        source.Clip = null;
    }

    private static void Ease(SmoothValue smoother, float from, float to)
    {
        // Clears the previous run before the new start and target are set.
        smoother.Reset();
        smoother.SetStartValue(from);
        smoother.SetTargetValue(to);
    }

    /// <summary>
    /// Goes by the clip's name, as Holds does; a source without a clip gets 1.
    /// </summary>
    private float UnmutedVolume(SoundClip? music) =>
        music != null && (battleThemesId.Contains(music.Name) || bossThemesId.Contains(music.Name)) ? minBattleThemeVolume : 1;

    private void SetPitch(float pitch)
    {
        // Loops are lent out of the ring, so they keep their pitch in slow motion.
        foreach (var source in _audioSources.Concat(_oneShotSources))
        {
            source.Pitch = pitch;
        }
    }
}
