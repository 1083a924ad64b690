namespace Engine;

/// <summary>What a widget looks like. A widget has at most one; layers are child widgets.</summary>
public abstract class UiVisual : Component
{
    public Color Color = Color.White;

    /// <summary>Whether the pointer stops here even though the widget has no handler for it.</summary>
    public bool BlocksPointer;

    /// <summary>Within a canvas, deeper widgets lie over all shallower ones; the order of the tree settles the rest.</summary>
    public int Depth;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The length it would like along an axis; the width is known by the time the height is asked for.</summary>
    internal virtual float Measure(int axis, float width) => 0;

    /// <summary>Draws within (0, 0) and <paramref name="size"/>, y up.</summary>
    protected internal abstract void Paint(Painter painter, Vector2 size);
}
