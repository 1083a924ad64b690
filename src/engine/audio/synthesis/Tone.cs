namespace Engine;

/// <summary>
/// One layer of a sound: a wave through a filter and an envelope. Frequencies are in hertz and times in seconds.
/// It is struck and dies away over its duration, unless it is <see cref="Held"/>.
/// </summary>
public sealed record Tone(Wave Wave, float Frequency, float Duration)
{
    public float EndFrequency { get; private init; } = Frequency;
    public float Start { get; private init; }
    public float Volume { get; private init; } = 1;
    public float Pan { get; private init; }
    public float RoomSend { get; private init; } = 1;
    public float Attack { get; private init; } = 0.003f;
    public float Release { get; private init; }
    public FilterKind Filter { get; private init; }
    public float Cutoff { get; private init; }
    public float EndCutoff { get; private init; }
    public float Resonance { get; private init; }
    public float VibratoRate { get; private init; }
    public float VibratoDepth { get; private init; }
    public float TremoloRate { get; private init; }
    public float TremoloDepth { get; private init; }
    public float OvertoneRatio { get; private init; }
    public float OvertoneDepth { get; private init; }

    public float End => Start + Duration;

    /// <summary>The tone without its place in the mix; tones of equal timbre have equal samples.</summary>
    internal Tone Timbre => this with { Start = 0, Volume = 1, Pan = 0, RoomSend = 1 };

    public static Tone Sine(float frequency, float duration) => new(Wave.Sine, frequency, duration);

    public static Tone Triangle(float frequency, float duration) => new(Wave.Triangle, frequency, duration);

    public static Tone Saw(float frequency, float duration) => new(Wave.Saw, frequency, duration);

    public static Tone Square(float frequency, float duration) => new(Wave.Square, frequency, duration);

    public static Tone Noise(float duration) => new(Wave.Noise, 1, duration);

    /// <summary>Slides to this frequency, most of the way early on.</summary>
    public Tone To(float frequency) => this with { EndFrequency = frequency };

    public Tone After(float seconds) => this with { Start = Start + seconds };

    public Tone Gain(float factor) => this with { Volume = Volume * factor };

    public Tone Panned(float pan) => this with { Pan = pan };

    /// <summary>Keeps the tone out of the reverb and the echo.</summary>
    public Tone Dry() => this with { RoomSend = 0 };

    public Tone Swell(float attack) => this with { Attack = attack };

    /// <summary>Stays at full level between the attack and the release, both of which lie inside the duration.</summary>
    public Tone Held(float attack, float release) => this with { Attack = attack, Release = release };

    public Tone LowPass(float from, float to, float resonance = 0.8f) => Filtered(FilterKind.LowPass, from, to, resonance);

    public Tone BandPass(float from, float to, float resonance = 2) => Filtered(FilterKind.BandPass, from, to, resonance);

    public Tone HighPass(float from, float to, float resonance = 0.8f) => Filtered(FilterKind.HighPass, from, to, resonance);

    /// <summary>The depth is a share of the frequency.</summary>
    public Tone Vibrato(float rate, float depth) => this with { VibratoRate = rate, VibratoDepth = depth };

    public Tone Tremolo(float rate, float depth) => this with { TremoloRate = rate, TremoloDepth = depth };

    /// <summary>Adds overtones to a sine by phase modulation: whole ratios sound like keys and bells, others like metal.</summary>
    public Tone Ring(float ratio, float depth) => this with { OvertoneRatio = ratio, OvertoneDepth = depth };

    public Tone Transposed(float factor) => this with
    {
        Frequency = Frequency * factor,
        EndFrequency = EndFrequency * factor,
        Cutoff = Cutoff * factor,
        EndCutoff = EndCutoff * factor,
    };

    private Tone Filtered(FilterKind kind, float from, float to, float resonance) =>
        this with { Filter = kind, Cutoff = from, EndCutoff = to, Resonance = resonance };
}
