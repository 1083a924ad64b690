/*
 * Turns tagged text into coloured letters with their advances, and splits them into lines that
 * Label measures and paints. Set comes first: it parses the text and leaves it broken only at its
 * own line breaks. Break then replaces Lines and Width for each new limit, so both describe the
 * latest call alone, while NaturalWidth stays until the next Set.
 */
using System.Globalization;

namespace Engine;

/// <summary>A text with its colour tags resolved, broken into lines. Lengths are in font sizes.</summary>
internal sealed class TextBlock
{
    private const int SpacesPerTab = 4;
    private const string ClosingTag = "</color>";

    public readonly List<Letter> Letters = [];
    public readonly List<Line> Lines = [];

    /// <summary>
    /// The limit that gave the present Lines. NaN equals nothing, so after Set the next Break
    /// cannot return early with lines of the old text.
    /// </summary>
    private float _brokenAt = float.NaN;

    /// <summary>The widest line when only the text's own line breaks apply.</summary>
    public float NaturalWidth { get; private set; }

    public float Width { get; private set; }

    public void Set(string text, Typeface typeface, float tracking, bool upperCase)
    {
        Letters.Clear();
        Color? color = null;
        for (var i = 0; i < text.Length; i++)
        {
            // A tag that cannot be read gives 0, and its '<' is kept as an ordinary letter.
            if (text[i] == '<' && ReadTag(text.AsSpan(i), ref color) is > 0 and var length)
            {
                i += length - 1;
            }
            else if (text[i] == '\t')
            {
                Letters.Add(new Letter(' ', SpacesPerTab * typeface.Advance(' '), color));
            }
            else if (text[i] != '\r')
            {
                var character = upperCase ? char.ToUpperInvariant(text[i]) : text[i];
                Letters.Add(new Letter(character, character == '\n' ? 0 : typeface.Advance(character) + tracking, color));
            }
        }

        _brokenAt = float.NaN;
        Break(float.PositiveInfinity);
        NaturalWidth = Width;
    }

    /// <summary>Breaks lines between words. A word that is longer than the limit stays whole and shows in <see cref="Width"/>.</summary>
    public void Break(float limit)
    {
        if (limit == _brokenAt)
        {
            return;
        }

        _brokenAt = limit;
        Lines.Clear();
        Width = 0;
        // The letter at End, a space or line break, belongs to no line, so the next starts one
        // past it. An empty text, or one ending in a line break, still gets an empty last line.
        for (var start = 0; start <= Letters.Count; start = Lines[^1].End + 1)
        {
            Lines.Add(NextLine(start, limit + 0.001f));
            Width = MathF.Max(Width, Lines[^1].Width);
        }
    }

    private Line NextLine(int start, float limit)
    {
        var width = 0f;
        Line? toLastSpace = null;
        var end = start;
        for (; end < Letters.Count && Letters[end].Character != '\n'; end++)
        {
            if (Letters[end].Character == ' ')
            {
                // Ends before the space, whose width is left out. With advances of 0.5 and a limit
                // of 2, "ab cd" passes the limit at 'd' and returns "ab", 1 wide.
                toLastSpace = new Line(start, end, width);
            }

            width += Letters[end].Advance;
            if (width > limit && toLastSpace is { } line)
            {
                return line;
            }
        }

        return new Line(start, end, width);
    }

    /// <summary>The length of the tag at the start of the text, or 0 when there is none.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, ref Color? color)
    {
        if (text.StartsWith(ClosingTag))
        {
            // Tags do not nest: closing one returns to null, which Label paints in its own colour.
            color = null;
            return ClosingTag.Length;
        }

        var start = text.StartsWith("<#") ? 2 : text.StartsWith("<color=#") ? 8 : 0;
        // Without a '>' this is negative and so refused; "<#ff8000>" gives 8 - 2 = 6.
        var digits = text.IndexOf('>') - start;
        if (start == 0 || digits is not (6 or 8) || !uint.TryParse(text.Slice(start, digits), NumberStyles.HexNumber, null, out var value))
        {
            return 0;
        }

        // Six digits become opaque: ff8000 turns into ff8000ff.
        var rgba = digits == 6 ? (value << 8) | 0xff : value;
        color = new Color((rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
        return start + digits + 1;
    }

    public readonly record struct Letter(char Character, float Advance, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
