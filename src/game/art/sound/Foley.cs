/*
 * Turns a few numbers, such as pitch, brightness and length, into shaped tones that the recipe
 * classes layer into effects. Single noises return one Tone, which callers can still delay, bend
 * or make louder; Jingle, Fanfare and Burst return sequences to spread into a recipe.
 */
using static Engine.Tone;

namespace Varnholt;

/// <summary>The small noises from which the sound effects are layered.</summary>
internal static class Foley
{
    public static Tone Thump(float pitch, float seconds) => Sine(pitch, seconds).To(pitch * 0.3f).Dry();

    public static Tone Crack(float brightness, float seconds) => Noise(seconds).LowPass(brightness, brightness * 0.12f, 1.2f);

    public static Tone Clang(float pitch, float seconds) => Sine(pitch, seconds).Ring(1.41f, 2.6f);

    /// <summary>
    /// The filter follows the sweep so that the buzz keeps its character: 1800 to 90 moves the
    /// cutoff from 7200 to 270.
    /// </summary>
    public static Tone Zap(float from, float to, float seconds) => Saw(from, seconds).To(to).LowPass(from * 4, to * 3, 2);

    /// <summary>
    /// The swell is a share of the length, so a longer whoosh also rises more slowly.
    /// </summary>
    public static Tone Whoosh(float from, float to, float seconds) => Noise(seconds).BandPass(from, to).Swell(seconds * 0.35f);

    public static Tone Squelch(float pitch, float seconds) => Noise(seconds).BandPass(pitch, pitch * 0.25f, 6).Tremolo(38, 0.7f);

    public static Tone Rumble(float seconds) => Noise(seconds).LowPass(700, 70, 1.3f).Gain(3.5f);

    public static Tone Growl(float from, float to, float seconds) =>
        Saw(from, seconds).To(to).Vibrato(27, 0.09f).LowPass(from * 9, to * 5, 3).Swell(seconds * 0.15f);

    public static Tone Chime(string note, float seconds) => Sine(Score.Frequency(note), seconds).Ring(3, 0.9f);

    /// <summary>Chimes, one after another.</summary>
    public static IEnumerable<Tone> Jingle(string notes, float gap, float ring) =>
        notes.Split(' ').Select((note, i) => Chime(note, ring).After(i * gap).Panned(i % 2 == 0 ? -0.25f : 0.25f));

    /// <summary>
    /// Unlike Jingle, all notes start together, as a chord. Each gives the two tones of Band.Brass,
    /// so four notes make eight tones.
    /// </summary>
    public static IEnumerable<Tone> Fanfare(string notes, float start, float seconds) =>
        notes.Split(' ').SelectMany(note => Band.Brass(Score.Frequency(note), seconds)).Select(tone => tone.After(start));

    /// <summary>A tone struck again and again, its pitch multiplied by <paramref name="climb"/> each time.</summary>
    public static IEnumerable<Tone> Burst(Tone tone, int count, float gap, float climb = 1) =>
        Enumerable.Range(0, count).Select(i => tone.Transposed(MathF.Pow(climb, i)).After(i * gap));
}
