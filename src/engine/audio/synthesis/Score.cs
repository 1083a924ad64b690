using System.Globalization;

namespace Engine;

/// <summary>The tones of one note, given its frequency and how many seconds it is held.</summary>
public delegate IEnumerable<Tone> Instrument(float frequency, float seconds);

/// <summary>Writes music in four-beat bars as tones. Notes are spelled "C4", "F#3" or "Bb5"; a chord is its notes, lowest first.</summary>
public sealed class Score(float beatsPerMinute)
{
    private const int BeatsPerBar = 4;
    private const string Naturals = "C.D.EF.G.A.B";

    public float Beat => 60 / beatsPerMinute;

    public float Bars(int count) => count * BeatsPerBar * Beat;

    public static float Frequency(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitonesFromA4 = Naturals.IndexOf(note[0]) + accidental - 9 + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, semitonesFromA4 / 12f);
    }

    /// <summary>A line such as "D5:1.5 A4:.5 -:1 E5": note and beats (1 if left out), "-" for a rest. Bar lines are ignored.</summary>
    public IEnumerable<Tone> Melody(Instrument instrument, int firstBar, string line)
    {
        var time = Bars(firstBar);
        foreach (var word in Words(line))
        {
            var parts = word.Split(':');
            var seconds = Beat * (parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1);
            foreach (var tone in parts[0] == "-" ? [] : instrument(Frequency(parts[0]), seconds))
            {
                yield return tone.After(time);
            }

            time += seconds;
        }
    }

    /// <summary>Holds each chord for a bar.</summary>
    public IEnumerable<Tone> Chords(Instrument instrument, int firstBar, IEnumerable<string> chords) =>
        from bar in chords.Index()
        from note in Words(bar.Item)
        from tone in instrument(Frequency(note), Bars(1))
        select tone.After(Bars(firstBar + bar.Index));

    /// <summary>
    /// Plays a one-bar pattern over each chord. Its characters are equal steps: a digit picks a note of the chord, counting on
    /// into the octaves above, "_" holds the note before and "." rests.
    /// </summary>
    public IEnumerable<Tone> Arpeggio(Instrument instrument, int firstBar, IEnumerable<string> chords, string pattern, int octave = 0) =>
        from bar in chords.Index()
        let notes = Words(bar.Item)
        from step in pattern.Index()
        where char.IsDigit(step.Item)
        let degree = step.Item - '0'
        let frequency = Frequency(notes[degree % notes.Length]) * MathF.Pow(2, octave + degree / notes.Length)
        let steps = 1 + pattern.Skip(step.Index + 1).TakeWhile(next => next == '_').Count()
        from tone in instrument(frequency, Bars(steps) / pattern.Length)
        select tone.After(Bars(firstBar + bar.Index) + Bars(step.Index) / pattern.Length);

    /// <summary>Repeats a one-bar pattern of equal steps: "X" is a hard stroke, "x" a soft one and "." a rest.</summary>
    public IEnumerable<Tone> Drum(IReadOnlyList<Tone> drum, int firstBar, int bars, string pattern) =>
        from bar in Enumerable.Range(firstBar, bars)
        from step in pattern.Index()
        where step.Item != '.'
        from tone in drum
        select tone.Gain(step.Item == 'X' ? 1 : 0.5f).After(Bars(bar) + Bars(step.Index) / pattern.Length);

    private static string[] Words(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
}
