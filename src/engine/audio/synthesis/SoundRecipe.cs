namespace Engine;

/// <summary>How to synthesise a clip. The tones are enumerated only when it is rendered, on a worker thread.</summary>
public sealed record SoundRecipe(float Length, IEnumerable<Tone> Tones)
{
    /// <summary>The level of the loudest sample.</summary>
    public float Peak { get; init; } = 0.7f;

    /// <summary>Whatever rings past the end comes in again at the start, so the seam cannot be heard.</summary>
    public bool Loops { get; init; }

    public float Reverb { get; init; }

    /// <summary>Seconds between echoes; 0 for none.</summary>
    public float Echo { get; init; }

    /// <summary>A dry sound that lasts as long as its tones.</summary>
    public static SoundRecipe Of(float peak, params Tone[] tones) => new(tones.Max(tone => tone.End), tones) { Peak = peak };

    /// <summary>Adds reverb, and time for it to die away.</summary>
    public SoundRecipe InRoom(float reverb, float tail = 0.7f) => this with { Reverb = reverb, Length = Length + tail };

    public SoundRecipe Transposed(float factor) => this with { Tones = Tones.Select(tone => tone.Transposed(factor)) };
}
