namespace Engine;

/// <summary>
/// The rectangle of a widget, in interface units. By default it fills its parent, so siblings lie in layers, later ones on top.
/// The owner's local position shifts it from where the layout puts it, and its local scale and roll act about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent to fill. Where the two agree, the pivot is pinned there.</summary>
    public Vector2 AnchorMin = Vector2.Zero;
    public Vector2 AnchorMax = Vector2.One;
    public Vector2 Pivot = Anchor.Center;

    /// <summary>Null takes the width from the parent or, where that leaves it open, from the content.</summary>
    public float? FixedWidth;
    public float? FixedHeight;
    public Vector2 MinSize;
    public Insets Margin;
    public Insets Padding;

    /// <summary>The share of a row's or column's spare length that this widget takes.</summary>
    public float Flex;

    /// <summary>Overrides the parent row's or column's <see cref="LineLayout.Across"/>.</summary>
    public Align? Across;

    /// <summary>
    /// Placed by its anchors even in a row, column or grid, ignoring the parent's padding and adding nothing to its size.
    /// </summary>
    public bool Floats;

    /// <summary>When set, this widget and its children show and take the pointer only this far inside the rectangle.</summary>
    public Insets? Clip;

    internal readonly List<UiRect> Children = [];
    internal UiVisual? Visual;
    internal UiLayout? Layout;
    internal UiGroup? Group;
    internal bool HasPointerHandler;
    internal ScrollView? Scroll;
    internal bool IsWanted;
    internal Vector2 Preferred;
    internal Vector2 Corner;
    internal Vector2 LaidSize;
    internal Placement Placement;

    /// <summary>The laid-out size, brought up to date first; it is right for a hidden widget too.</summary>
    public Vector2 Size
    {
        get
        {
            if (FixedWidth is { } width && FixedHeight is { } height)
            {
                return new Vector2(width, height);
            }

            LayoutPass.Refresh(this);
            return LaidSize;
        }

        set => (FixedWidth, FixedHeight) = (value.X, value.Y);
    }

    public float Width
    {
        get => FixedWidth ?? Size.X;
        set => FixedWidth = value;
    }

    public float Height
    {
        get => FixedHeight ?? Size.Y;
        set => FixedHeight = value;
    }

    /// <summary><see cref="Clip"/> as a rectangle about the widget's middle.</summary>
    public Rect ClipRect
    {
        get
        {
            var (clip, half) = (Clip.GetValueOrDefault(), Size / 2);
            return Rect.Between(new Vector2(clip.Left, clip.Bottom) - half, half - new Vector2(clip.Right, clip.Top));
        }

        set
        {
            var half = Size / 2;
            Clip = new Insets(value.X + half.X, half.Y - value.Top, half.X - value.Right, value.Y + half.Y);
        }
    }

    /// <summary>The shift from the laid-out place: the x and y of the owner's local position.</summary>
    public Vector2 Offset
    {
        get => new(Owner.LocalPosition.X, Owner.LocalPosition.Y);
        set => Owner.LocalPosition = new Vector3(value, Owner.LocalPosition.Z);
    }

    /// <summary>The box around the widget in screen pixels, brought up to date first.</summary>
    public Rect ScreenRect
    {
        get
        {
            LayoutPass.Refresh(this);
            return Placement.Box(Vector2.Zero, LaidSize);
        }
    }

    /// <summary>The part of <see cref="ScreenRect"/> that its clipping parents let be drawn, such as a list's rows in view; empty
    /// when none of it is.</summary>
    public Rect DrawnScreenRect
    {
        get
        {
            var box = ScreenRect;
            return box.Intersect(Rect.Between(Placement.ClipMin, Placement.ClipMax));
        }
    }

    /// <summary>Where the pivot is, in screen pixels. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            LayoutPass.Refresh(this);
            return Vector2.Transform(Pivot * LaidSize, Placement.ToScreen);
        }

        set
        {
            var shift = value - ScreenPosition;
            var toScreen = Owner.Parent?.Get<UiRect>()?.Placement.ToScreen ?? Matrix3x2.CreateScale(UiSystem.Scale);
            if (Matrix3x2.Invert(toScreen, out var fromScreen))
            {
                Offset += Vector2.TransformNormal(shift, fromScreen);
            }
        }
    }

    /// <summary>The alpha it was last drawn with, its groups' included.</summary>
    public float ShownAlpha => Placement.Alpha;

    internal int Depth => Visual?.Depth ?? 0;

    /// <summary>Pins the widget's own <paramref name="anchor"/> point to the same point of its parent.</summary>
    public void Pin(Vector2 anchor) => AnchorMin = AnchorMax = Pivot = anchor;

    /// <summary>Lays out the tree that this widget is in, without waiting for the frame to be drawn.</summary>
    public void Refresh() => LayoutPass.Refresh(this);

    internal float? Fixed(int axis) => axis == 0 ? FixedWidth : FixedHeight;

    internal float Outer(int axis) => Preferred[axis] + Margin.Sum(axis);

    /// <summary>Takes a slot, margins included; <paramref name="start"/> counts from the parent's bottom-left corner.</summary>
    internal void Occupy(int axis, float start, float length, Align align)
    {
        var room = MathF.Max(0, length - Margin.Sum(axis));
        var size = Fixed(axis) ?? (align == Align.Stretch ? room : MathF.Min(Preferred[axis], room));
        LaidSize[axis] = size;
        Corner[axis] = start + Margin.Low(axis) + (room - size) * UiLayout.Fraction(align, axis);
    }
}
