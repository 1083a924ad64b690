namespace Engine;

/// <summary>Text. <c>&lt;#rrggbb&gt;</c> colours what follows it, up to <c>&lt;/color&gt;</c>.</summary>
public sealed class Label : UiVisual
{
    private const float ShrinkStep = 0.5f;
    private const float Tolerance = 0.5f;

    public float FontSize = 18;
    public float FontScale = 1;
    public FontWeight Weight = FontWeight.Medium;
    public Align Horizontal = Align.Start;
    public Align Vertical = Align.Center;
    public bool Wraps;
    public bool UpperCase;

    /// <summary>Extra space after each letter, in font sizes.</summary>
    public float Tracking;
    public float LineHeight = 1.25f;

    /// <summary>The smallest size to which the text shrinks when it does not fit; null never shrinks.</summary>
    public float? MinFontSize;
    public float OutlineWidth;
    public Color OutlineColor = Color.Black;

    /// <summary>When not zero, a copy in <see cref="OutlineColor"/> is drawn under the text, shifted this far.</summary>
    public Vector2 ShadowOffset;

    private readonly TextBlock _block = new();
    private (string? Text, FontWeight Weight, float Tracking, bool UpperCase) _shaped;
    private (Vector2 Room, float FontSize, float Result)? _fitted;

    /// <summary>A translation key. The label shows its text in the current language until <see cref="Text"/> is set.</summary>
    public string? Key { get; set; }

    public string Text
    {
        get => Key is null ? field : Translations.Get(Key);
        set => (field, Key) = (value ?? "", null);
    } = "";

    /// <summary>The text as the player reads it: without tags, in its own case.</summary>
    public string PlainText
    {
        get
        {
            var plain = new TextBlock();
            plain.Set(Text, Typeface.Of(Weight), 0, false);
            return string.Concat(plain.Letters.Select(letter => letter.Character));
        }
    }

    /// <summary>The width of the text when it is not wrapped.</summary>
    public float PreferredWidth => Measure(0, 0);

    /// <summary>The height of the text at the label's present width.</summary>
    public float PreferredHeight => Measure(1, this.Rect().Width);

    /// <summary>Whether the text sticks out of the label even at its smallest size.</summary>
    public bool Overflows
    {
        get
        {
            var room = this.Rect().Size;
            return !Fits(FittedSize(room), room);
        }
    }

    /// <summary>The height of the letters' size as drawn, in screen pixels, after shrinking and every scale above the label.</summary>
    public float ScreenFontSize
    {
        get
        {
            var rect = this.Rect();
            LayoutPass.Refresh(rect);
            var room = rect.LaidSize;
            var toScreen = rect.Placement.ToScreen;
            return FittedSize(room) * new Vector2(toScreen.M21, toScreen.M22).Length();
        }
    }

    /// <summary>The box round the drawn letters in screen pixels, one font size high a line, which may be much smaller than the label's
    /// own.</summary>
    public Rect TextScreenRect
    {
        get
        {
            var rect = this.Rect();
            LayoutPass.Refresh(rect);
            var room = rect.LaidSize;
            var fontSize = FittedSize(room);
            BreakLines(fontSize, room.X);
            var lines = _block.Lines.Count;
            var block = new Vector2(lines == 0 ? 0 : _block.Width * fontSize, lines * LineHeight * fontSize);
            var corner = (room - block) * new Vector2(UiLayout.Fraction(Horizontal, 0), UiLayout.Fraction(Vertical, 1));
            var letters = lines == 0 ? 0 : ((lines - 1) * LineHeight + 1) * fontSize;
            var inset = new Vector2(0, (block.Y - letters) / 2);
            return rect.Placement.Box(corner + inset, corner + block - inset);
        }
    }

    private float FullSize => FontSize * FontScale;

    private TextBlock Block
    {
        get
        {
            if (_shaped != (Text, Weight, Tracking, UpperCase))
            {
                _shaped = (Text, Weight, Tracking, UpperCase);
                _block.Set(Text, Typeface.Of(Weight), Tracking, UpperCase);
                _fitted = null;
            }

            return _block;
        }
    }

    internal override float Measure(int axis, float width)
    {
        if (axis == 0)
        {
            return MathF.Ceiling(Block.NaturalWidth * FullSize);
        }

        BreakLines(FullSize, width);
        return MathF.Ceiling(_block.Lines.Count * LineHeight * FullSize);
    }

    protected internal override void Paint(Painter painter, Vector2 size)
    {
        var fontSize = FittedSize(size);
        BreakLines(fontSize, size.X);
        if (ShadowOffset != Vector2.Zero)
        {
            PaintLines(painter, size, fontSize, ShadowOffset, OutlineWidth, true);
        }

        if (OutlineWidth > 0)
        {
            PaintLines(painter, size, fontSize, Vector2.Zero, OutlineWidth, true);
        }

        PaintLines(painter, size, fontSize, Vector2.Zero, 0, false);
    }

    private void BreakLines(float fontSize, float width) => Block.Break(Wraps ? width / fontSize : float.PositiveInfinity);

    private float FittedSize(Vector2 room)
    {
        BreakLines(FullSize, room.X);
        if (_fitted is { } last && last.Room == room && last.FontSize == FullSize)
        {
            return last.Result;
        }

        var size = FullSize;
        while (size - ShrinkStep >= MinFontSize && !Fits(size, room))
        {
            size -= ShrinkStep;
        }

        _fitted = (room, FullSize, size);
        return size;
    }

    private bool Fits(float fontSize, Vector2 room)
    {
        BreakLines(fontSize, room.X);
        var inkHeight = ((_block.Lines.Count - 1) * LineHeight + 1) * fontSize;
        return _block.Letters.Count == 0 || (_block.Width * fontSize <= room.X + Tolerance && inkHeight <= room.Y + Tolerance);
    }

    private void PaintLines(Painter painter, Vector2 size, float fontSize, Vector2 shift, float outline, bool isBacking)
    {
        var typeface = Typeface.Of(Weight);
        var step = LineHeight * fontSize;
        var height = _block.Lines.Count * step;
        var baseline = (size.Y - height) * UiLayout.Fraction(Vertical, 1) + height - (step + Typeface.CapHeight * fontSize) / 2;
        foreach (var line in _block.Lines)
        {
            var pen = painter.Snap(shift + new Vector2((size.X - line.Width * fontSize) * UiLayout.Fraction(Horizontal, 0), baseline));
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = _block.Letters[i];
                if (letter.Character != ' ')
                {
                    var color = (isBacking ? OutlineColor : letter.Color) is { } own ? own with { A = own.A * Color.A } : Color;
                    painter.Glyph(typeface, letter.Character, pen, fontSize, outline, color);
                }

                pen.X += letter.Advance * fontSize;
            }

            baseline -= step;
        }
    }
}
