namespace Varnholt;

/// <summary>One point of a curve with its two handles, which are kept as offsets and so move with it.</summary>
public sealed class BezierCurvesComponent
{
    /// <summary>The anchor that the point is bound to, if any.</summary>
    public SceneObject? transform;
    public Vector3 endPoint;
    public Vector3 adjustPoint;
    public Vector3 adjustMirror;

    public Vector3 Point
    {
        get => transform.Exists() ? transform.LocalPosition : endPoint;
        set
        {
            endPoint = value;
            transform?.LocalPosition = value;
        }
    }

    public Vector3 AdjustPoint
    {
        get => adjustPoint + Point;
        set => adjustPoint = value - Point;
    }

    public Vector3 AdjustMirror
    {
        get => adjustMirror + Point;
        set => adjustMirror = value - Point;
    }
}
