namespace Engine;

/// <summary>Plays clips from its object's position, in real time. Hiding or destroying the object silences it.</summary>
public sealed class SoundSource : Component
{
    private const float StereoWidth = 0.7f;

    private readonly List<Voice> _voices = [];
    private Voice? _main;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip before.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopMain();
            }

            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public float Pitch { get; set => field = MathF.Max(value, 0); } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }
    public SoundGroup? Group { get; set; }

    /// <summary>-1 is left and 1 is right; applies to the flat share of the sound.</summary>
    public float Pan { get; set; }

    /// <summary>0 is flat, 1 is heard from the object's position.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Full volume up to here; beyond it the volume falls in proportion to the distance.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>A positional sound has faded to nothing at this distance.</summary>
    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying => _voices.Count > 0;

    /// <summary>Seconds into <see cref="Clip"/>; 0 when it is not playing.</summary>
    public float PlaybackTime => _main?.Time ?? 0;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        StopMain();
        _main = Start(Clip, 1);
    }

    /// <summary>Plays a clip once, over whatever the source is playing.</summary>
    public void PlayOverlapping(SoundClip clip, float volume = 1) => Start(clip, volume);

    /// <summary>Stops the clip and every overlapping sound.</summary>
    public void Stop()
    {
        _voices.ForEach(voice => voice.Stopped = true);
        _voices.Clear();
        _main = null;
    }

    public void CopySettingsFrom(SoundSource other)
    {
        Clip = other.Clip;
        Group = other.Group;
        PlayOnEnable = other.PlayOnEnable;
        Loop = other.Loop;
        Volume = other.Volume;
        Pitch = other.Pitch;
        Pan = other.Pan;
        SpatialBlend = other.SpatialBlend;
        MinDistance = other.MinDistance;
        MaxDistance = other.MaxDistance;
    }

    protected override void OnEnabled()
    {
        Clip?.Preload();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnAfterUpdate()
    {
        if (_voices.Count == 0 || SoundListener.Paused)
        {
            return;
        }

        if (SoundMixer.Current is { } mixer)
        {
            Publish(mixer);
        }

        Advance(FrameTime.UnscaledDelta * Pitch);
    }

    private Voice? Start(SoundClip? clip, float volume)
    {
        if (clip == null || !Enabled || !Owner.IsActive)
        {
            return null;
        }

        var voice = new Voice(clip, volume);
        _voices.Add(voice);
        return voice;
    }

    private void StopMain()
    {
        if (_main != null)
        {
            _main.Stopped = true;
            _voices.Remove(_main);
            _main = null;
        }
    }

    private void Advance(float seconds)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            voice.Time += seconds;
            if (voice == _main && Loop)
            {
                voice.Time %= voice.Clip.Length;
            }
            else if (voice.Time >= voice.Clip.Length)
            {
                _voices.RemoveAt(i);
                _main = voice == _main ? null : _main;
            }
        }
    }

    /// <summary>A new voice reaches the mixer only now, so it starts with the settings that the frame ended on.</summary>
    private void Publish(SoundMixer mixer)
    {
        var gain = StereoGain();
        foreach (var voice in _voices)
        {
            voice.Left = gain.X * voice.Volume;
            voice.Right = gain.Y * voice.Volume;
            voice.Pitch = Pitch;
            voice.Loops = voice == _main && Loop;
            if (voice.Samples == null)
            {
                mixer.Add(voice);
            }
        }
    }

    private Vector2 StereoGain()
    {
        var level = Mute ? 0 : Volume * (Group?.Volume ?? 1) * SoundListener.MasterVolume;
        var pan = Pan;
        if (SpatialBlend > 0 && SoundListener.Active is { } listener)
        {
            var offset = Owner.Position - listener.Owner.Position;
            var distance = MathF.Max(offset.Length(), 0.001f);
            var side = Vector3.Dot(offset / distance, Vector3.Transform(Vector3.UnitX, listener.Owner.Rotation));
            level *= float.Lerp(1, Falloff(distance), SpatialBlend);
            pan = float.Lerp(pan, side * StereoWidth, SpatialBlend);
        }

        return level * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
    }

    private float Falloff(float distance)
    {
        if (distance <= MinDistance)
        {
            return 1;
        }

        return distance >= MaxDistance ? 0 : MinDistance / distance * (MaxDistance - distance) / (MaxDistance - MinDistance);
    }
}
