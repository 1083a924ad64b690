/*
 * Defines the instruments that MusicRecipes hands to a Score: drums are fixed sets of tones, while
 * pitched instruments are functions that turn a pitch and a length into tones. Most pitched notes
 * sound longer than the length asked for, so that neighbouring notes overlap. Gains are set
 * relative to one another, so changing one shifts the balance of each piece that uses it.
 */
using static Engine.Tone;

namespace Varnholt;

/// <summary>The instruments of the game's music, with their levels balanced against each other.</summary>
internal static class Band
{
    public static readonly Tone[] Kick = [Sine(150, 0.26f).To(38).Gain(0.75f).Dry(), Noise(0.02f).LowPass(3000, 900).Gain(0.25f).Dry()];
    public static readonly Tone[] Snare = [Noise(0.22f).BandPass(2600, 1500, 0.8f).Gain(0.7f), Triangle(230, 0.13f).To(150).Gain(0.35f)];
    public static readonly Tone[] Hat = [Noise(0.06f).HighPass(7500, 8500).Gain(0.13f).Panned(0.3f).Dry()];
    public static readonly Tone[] Tom = [Sine(170, 0.5f).To(70).Gain(0.5f), Noise(0.15f).LowPass(1200, 250).Gain(0.6f)];
    public static readonly Tone[] Cymbal = [Noise(2.2f).HighPass(4200, 6500).Gain(0.16f).Panned(-0.2f)];

    /// <summary>
    /// The extra second lets one chord fade under the next. A chord of 2 seconds sounds for 3 and
    /// starts its 1.2-second fade at 1.8, while the next takes 0.8 seconds to rise.
    /// </summary>
    public static IEnumerable<Tone> Pad(float pitch, float seconds) =>
        Pair(Saw(pitch, seconds + 1).Held(0.8f, 1.2f).LowPass(700, 1300).Gain(0.055f), 1.004f, 0.8f);

    public static IEnumerable<Tone> Strings(float pitch, float seconds) =>
        Pair(Saw(pitch, seconds + 0.3f).Held(0.15f, 0.4f).LowPass(1900, 1500).Gain(0.05f), 1.005f, 0.8f);

    /// <summary>
    /// The filter follows the pitch, so high and low notes are equally bright: at 440 Hz it closes
    /// from 2640 to 1320. Foley.Fanfare uses this instrument too.
    /// </summary>
    public static IEnumerable<Tone> Brass(float pitch, float seconds) =>
        Pair(Saw(pitch, seconds + 0.08f).Held(0.03f, 0.14f).Vibrato(5.2f, 0.004f).LowPass(pitch * 6, pitch * 3).Gain(0.14f), 1.002f, 0.4f);

    public static IEnumerable<Tone> Flute(float pitch, float seconds) =>
        [Triangle(pitch, seconds + 0.2f).Held(0.09f, 0.35f).Vibrato(4.8f, 0.005f).Gain(0.24f)];

    /// <summary>
    /// Rings for 1.6 seconds past the written length, so quick notes blend into each other.
    /// </summary>
    public static IEnumerable<Tone> Bell(float pitch, float seconds) =>
        [Sine(pitch, seconds + 1.6f).Ring(3, 1.1f).Gain(0.3f).Panned(0.15f)];

    public static IEnumerable<Tone> Pluck(float pitch, float seconds) =>
        [Square(pitch, seconds + 0.3f).LowPass(pitch * 6, pitch * 1.2f, 1.3f).Gain(0.1f).Panned(-0.35f)];

    public static IEnumerable<Tone> SoftBass(float pitch, float seconds) =>
        [Triangle(pitch, seconds + 0.05f).Held(0.03f, seconds * 0.6f).Gain(0.3f).Dry()];

    /// <summary>
    /// Both layers need the same length and envelope, or the sine would no longer line up with the
    /// saw it corrects.
    /// </summary>
    public static IEnumerable<Tone> HardBass(float pitch, float seconds) =>
    [
        Saw(pitch, seconds).Held(0.005f, seconds * 0.5f).LowPass(1500, 260, 1.8f).Gain(0.24f).Dry(),
        // Inverted, because a rising saw holds its fundamental upside down.
        Sine(pitch, seconds).Held(0.005f, seconds * 0.5f).Gain(-0.12f).Dry(),
    ];

    /// <summary>Two copies of a tone, slightly out of tune with each other and set apart, which sounds full and wide.</summary>
    private static Tone[] Pair(Tone tone, float detune, float width) =>
        [tone.Transposed(detune).Panned(-width), tone.Transposed(1 / detune).Panned(width)];
}
