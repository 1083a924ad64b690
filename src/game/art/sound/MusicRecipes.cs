/*
 * Writes the game's music as text for a Score, which turns chords, patterns and melodies into
 * tones played by the instruments in Band. Each piece picks a tempo and a chord list, then adds
 * parts that start at a given bar, counted from 0. Loop or Piece joins the parts into a
 * SoundRecipe; looping pieces take their length from the number of chords, so every part has to
 * fit within that list.
 */
using static Varnholt.Band;

namespace Varnholt;

/// <summary>The scores. Each is a list of parts, which are written out as tones only when the piece is rendered.</summary>
internal static class MusicRecipes
{
    /// <summary>
    /// One stroke at the start of a bar. Patterns of 4, 8 or 16 characters each fill one bar, so a
    /// shorter pattern has longer steps.
    /// </summary>
    private const string Hit = "X...";

    public static Dictionary<string, SoundRecipe> All() => new()
    {
        [Sounds.LobbyMusic] = Lobby(),
        [Sounds.MapMusic] = Map(),
        [Sounds.BattleAmbience] = Ambience(),
        [Sounds.BattleMusic] = Battle(),
        [Sounds.BossMusic] = Boss(),
        [Sounds.VictoryMusic] = Victory(),
        [Sounds.DefeatMusic] = Defeat(),
    };

    /// <summary>The main theme in D minor: bells state it, and brass answers over a slow beat.</summary>
    private static SoundRecipe Lobby()
    {
        const string dm = "D3 A3 F4", bb = "Bb2 F3 D4", f = "F3 C4 A4", c = "C3 G3 E4", gm = "G2 D3 Bb3", a = "A2 E3 C#4";
        // One chord per bar. The last is A, the dominant of D minor, so the end pulls back to the
        // first bar when the piece loops.
        string[] chords = [dm, bb, f, c, dm, bb, gm, a, bb, f, c, dm, bb, f, gm, a];
        var score = new Score(84);
        // Sixteen bars at 84 beats a minute last about 45.7 seconds. The parts enter in layers:
        // hat at bar 4, a tom fill in bar 7, then cymbal, kick, snare and brass at bar 8. The
        // snare plays only 7 bars and leaves the last one open. Melody notes without a number last
        // one beat, and each bar adds up to four.
        return Loop(score, chords.Length, 0.5f, 0.55f,
            score.Chords(Pad, 0, chords),
            score.Arpeggio(SoftBass, 0, chords, "0__0__0_", octave: -1),
            score.Arpeggio(Pluck, 0, chords, "03425243"),
            score.Melody(Bell, 0, "D5:1.5 A4:.5 D5 E5 | F5:3 D5 | C5:1.5 A4:.5 C5 F5 | E5:4"),
            score.Melody(Bell, 4, "D5:1.5 A4:.5 D5 E5 | F5:2 G5 F5 | D5:2 Bb4 D5 | C#5:2 A4:2"),
            score.Melody(Brass, 8, "F4:1.5 Bb4:.5 D5 F5 | F5:1.5 E5:.5 C5:2 | E5:1.5 F5:.5 G5 E5 | D5:3 A4"),
            score.Melody(Brass, 12, "Bb4 D5 F5 G5 | A5:2 F5 C5 | Bb4:1.5 D5:.5 G5 F5 | E5:3"),
            score.Drum(Hat, 4, 12, "..X...x...X...xx"),
            score.Drum(Kick, 8, 8, "x.....x...x....."),
            score.Drum(Snare, 8, 7, "..x."),
            score.Drum(Tom, 7, 1, "............x.xx"),
            score.Drum(Cymbal, 8, 1, Hit));
    }

    /// <summary>Wide and weightless, in C with a raised fourth.</summary>
    private static SoundRecipe Map()
    {
        const string c = "C3 G3 B3 E4", d = "C3 A3 D4 F#4", em = "E3 B3 D4 G4", am = "A2 E3 C4 G4", g = "G2 D3 B3 F#4";
        const string bm = "B2 F#3 A3 D4";
        string[] chords = [c, d, c, d, em, g, am, d, c, bm, am, d];
        var score = new Score(66);
        // There are no drums, so the plucked pattern carries the motion. The flute takes over from
        // the bell at bar 4, and the bell returns at bar 9 with rests that place its notes around
        // the flute's.
        return Loop(score, chords.Length, 0.45f, 0.8f,
            score.Chords(Pad, 0, chords),
            score.Arpeggio(SoftBass, 0, chords, "0___", octave: -1),
            score.Arpeggio(Pluck, 0, chords, "0.12.3.2.1.3.2..", octave: 1),
            score.Melody(Bell, 0, "-:1 G5 B5 E5 | F#5:3 A5 | -:1 G5 E5 B4 | D5:4"),
            score.Melody(Flute, 4, "B4:1.5 E5:.5 G5:2 | F#5 D5 B4:2 | C5:1.5 E5:.5 A5 G5 | F#5:3 D5"),
            score.Melody(Flute, 8, "E5:2 G5 B5 | A5:2 F#5:2 | G5:1.5 E5:.5 C5 E5 | D5:3"),
            score.Melody(Bell, 9, "-:3 D6 | C6:4 | -:2 A5 F#5"));
    }

    /// <summary>The uneasy hum of a place before the fighting starts.</summary>
    private static SoundRecipe Ambience()
    {
        // The E2 at the bottom of all four chords keeps the harmony from moving away.
        string[] chords = ["E2 B2 E3 G3", "E2 C3 E3 G3", "E2 B2 E3 F#3", "E2 B2 D3 G3"];
        var score = new Score(66);
        // The bell melody has no bar marks, since its notes are held across them; with the opening
        // rest it adds up to 16 beats, the full four bars.
        return Loop(score, chords.Length, 0.3f, 0.8f,
            score.Chords(Pad, 0, chords),
            score.Drum(Kick, 0, 4, "xx......"),
            score.Melody(Bell, 0, "-:2 B4:4 C5:4 F#4:4 G4:2"));
    }

    /// <summary>E minor: a driving riff, a theme, and a higher chorus.</summary>
    private static SoundRecipe Battle()
    {
        const string em = "E3 G3 B3", c = "C3 G3 E4", d = "D3 A3 F#4", am = "A2 E3 C4", b = "B2 F#3 D#4", g = "G2 D3 B3";
        // The list falls into 4 bars of riff, 12 of theme and 8 of chorus, and ends on B, the
        // dominant that leads back to E minor.
        string[] chords = [em, em, c, d, em, em, c, b, em, c, g, d, em, c, am, b, c, d, em, g, am, c, b, b];
        var score = new Score(132);
        // The chorus starts at bar 16, and that number recurs in the pluck, brass and kick parts.
        // The slices of the chord list must match the start bars beside them, or the plucks would
        // play the wrong harmony. Pattern digits go up to 5 over three-note chords, so they rely
        // on Score accepting steps beyond the chord's own notes.
        return Loop(score, chords.Length, 0.8f, 0.3f,
            score.Chords(Strings, 0, chords),
            score.Arpeggio(HardBass, 0, chords, "0_003_000_003_0_", octave: -1),
            score.Arpeggio(Pluck, 0, chords[..16], "3.13.13.3.13.143"),
            score.Arpeggio(Pluck, 16, chords[16..], "0134013401345431", octave: 1),
            score.Melody(Brass, 4, "E4:.75 E4:.75 B4:.5 -:2 | E4:.75 E4:.75 A4:.5 G4 F#4 | E4:.75 E4:.75 G4:.5 -:2 | F#4:2 D#4:2"),
            score.Melody(Brass, 8, "E4:1.5 B4:1.5 A4:.5 B4:.5 | C5:1.5 B4:.5 G4:2 | D5:1.5 B4:1.5 G4 | A4:3 F#4"),
            score.Melody(Brass, 12, "E4:1.5 B4:1.5 D5 | E5:1.5 D5:.5 C5:2 | C5:1.5 B4:.5 A4 C5 | B4:3"),
            score.Melody(Brass, 16, "E5:1.5 G5:1.5 E5 | F#5:1.5 D5:1.5 A4 | B4 E5 G5 F#5:.5 E5:.5 | D5:3 B4"),
            score.Melody(Brass, 20, "C5:1.5 E5:1.5 A5 | G5:1.5 F#5:.5 E5:2 | F#5:2 D#5:2 | B4:3"),
            score.Drum(Kick, 0, 16, "X.....X.X.....x."),
            score.Drum(Kick, 16, 8, "XXXX"),
            score.Drum(Snare, 2, 22, ".X.X"),
            score.Drum(Hat, 0, 24, "x.Xxx.X.x.Xxx.Xx"),
            Sections(score, 3));
    }

    /// <summary>C minor with a flattened second, over war drums.</summary>
    private static SoundRecipe Boss()
    {
        const string cm = "C3 G3 Eb4", db = "Db3 Ab3 F4", ab = "Ab2 Eb3 C4", g = "G2 D3 B3", fm = "F3 Ab3 C4";
        string[] chords = [cm, cm, db, cm, cm, cm, db, g, cm, db, cm, g, ab, fm, db, g, fm, cm, db, cm, ab, db, g, g];
        var score = new Score(148);
        // Layers build up the tension: the snare joins at bar 4, hat and plucks at bar 8. The
        // opening brass line repeats its first four bars an octave higher, except for the last
        // note. The bell strikes twice, each note lasting 16 beats, so it covers the first eight
        // bars.
        return Loop(score, chords.Length, 0.85f, 0.35f,
            score.Chords(Strings, 0, chords),
            score.Arpeggio(HardBass, 0, chords, "3_03_03_03_03_1_", octave: -1),
            score.Arpeggio(Pluck, 8, chords[8..], "3213213213213454", octave: 1),
            score.Melody(Brass, 0, "C3:3 G3 | Eb3:3 C3 | Db3:2 F3 Ab3 | G3:4 | C4:3 G3 | Eb4:3 C4 | Db4:2 F4 Db4 | B3:4"),
            score.Melody(Brass, 8, "C5:1.5 G4:1.5 C5 | Db5:1.5 Ab4:1.5 Db5 | Eb5:1.5 Db5:.5 C5 G4 | B4:2 D5:2"),
            score.Melody(Brass, 12, "Eb5:1.5 C5:1.5 Eb5 | F5:1.5 C5:1.5 Ab4 | F5 Eb5 Db5 C5 | B4:3"),
            score.Melody(Brass, 16, "Ab5:3 F5 | G5:3 Eb5 | F5:2 Db5:2 | C5:4 | C5 Eb5 Ab5 G5 | F5:2 Ab5:2 | G5:4 | D5:2 B4:2"),
            score.Melody(Bell, 0, "C4:16 C4:16"),
            score.Drum(Kick, 0, 24, "X..X..X.X..X..x."),
            score.Drum(Tom, 0, 24, "x..x..x...x.x..."),
            score.Drum(Snare, 4, 20, ".X.X"),
            score.Drum(Hat, 8, 16, "XxxxXxxxXxxxXxxx"),
            Sections(score, 3));
    }

    /// <summary>The main theme's opening, turned to major.</summary>
    private static SoundRecipe Victory()
    {
        var score = new Score(138);
        // Three bars at 138 beats a minute take about 5.2 seconds; the extra 1.5 let the bell and
        // cymbal of the last bar ring out. The first three melodies are the voices of one brass
        // chorale, so their rhythms need to stay aligned.
        return Piece(score, score.Bars(3) + 1.5f, 0.8f, 0.5f,
            score.Melody(Brass, 0, "D5:1.5 A4:.5 D5 E5 | F5:1.5 F5:.5 G5:1.5 G5:.5 | A5:4"),
            score.Melody(Brass, 0, "F#4:1.5 F#4:.5 A4 A4 | D5:1.5 D5:.5 E5:1.5 E5:.5 | F#5:4"),
            score.Melody(Brass, 0, "D3:4 | Bb2:2 C3:2 | D3:4"),
            score.Chords(Strings, 2, ["D4 F#4 A4 D5"]),
            score.Melody(Bell, 2, "D5:.25 F#5:.25 A5:.25 D6:.25 F#6:.25 A6"),
            score.Drum(Tom, 0, 2, "X.....x.X...x.xx"),
            score.Drum([.. Cymbal, .. Kick], 2, 1, Hit));
    }

    private static SoundRecipe Defeat()
    {
        string[] chords = ["G2 D3 Bb3", "D3 A3 F4"];
        var score = new Score(92);
        // The last flute note runs half a beat past bar two on purpose of the count: 1 + 1 + 2.5
        // beats. The extra 1.8 seconds hold that overrun and the one-second tail of the pad.
        return Piece(score, score.Bars(2) + 1.8f, 0.65f, 0.7f,
            score.Chords(Pad, 0, chords),
            score.Arpeggio(SoftBass, 0, chords, "0___", octave: -1),
            score.Melody(Flute, 0, "D5 Bb4 A4 G4 | F4 E4 D4:2.5"),
            score.Drum(Tom, 0, 2, "x..."));
    }

    /// <summary>Opens every eight bars with a cymbal, and closes them with a drum fill.</summary>
    private static IEnumerable<Tone> Sections(Score score, int count) => Enumerable.Range(0, count).SelectMany(section =>
        score.Drum(Cymbal, section * 8, 1, Hit).Concat(score.Drum(Tom, section * 8 + 7, 1, "........x.xxX.Xx")));

    /// <summary>
    /// The length is an exact number of bars, with no tail as in the pieces that play once, so the
    /// repeat falls on the beat.
    /// </summary>
    private static SoundRecipe Loop(Score score, int bars, float peak, float reverb, params IEnumerable<Tone>[] parts) =>
        Piece(score, score.Bars(bars), peak, reverb, parts) with { Loops = true };

    /// <summary>
    /// The echo follows the tempo at three quarters of a beat, about 0.54 seconds at 84 beats a
    /// minute. Parts are joined lazily, so their tones are drawn only when the recipe is read.
    /// </summary>
    private static SoundRecipe Piece(Score score, float seconds, float peak, float reverb, params IEnumerable<Tone>[] parts) =>
        new(seconds, parts.SelectMany(part => part)) { Peak = peak, Reverb = reverb, Echo = score.Beat * 0.75f };
}
