/*
 * Keeps a distance for each side and answers by axis number, 0 across and 1 upwards.
 */
namespace Engine;

/// <summary>A distance inwards from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>
    /// Positions count up from the bottom-left corner, so the vertical start is Bottom.
    /// </summary>
    internal float Low(int axis) => axis == 0 ? Left : Bottom;

    internal float Sum(int axis) => axis == 0 ? Left + Right : Top + Bottom;
}
