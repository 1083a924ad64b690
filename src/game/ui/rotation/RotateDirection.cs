namespace Varnholt;

public enum RotateDirection
{
    SHORTEST,
    CLOCKWISE,

    /// <summary>Not supported: it logs errors and turns by the plain difference of the yaws.</summary>
    ANTICLOCKWISE,
}
