namespace Varnholt;

/// <summary>How an effect of <see cref="AnimatorEvents"/> is turned.</summary>
public enum Rotation
{
    NONE,
    MatchTarget,
    Random_X,
    Random_Y,
    Random_Z,
    Random_XY,
    Random_XZ,
    Random_YZ,
    Random_XYZ,
}
