namespace Varnholt;

/// <summary>Bends its object's line into an arc, clockwise from the top.</summary>
public sealed class DrawOrbit : Component
{
    public float _radius;
    public float _lineWidth;

    /// <summary>How many segments are drawn.</summary>
    public int _angle;

    /// <summary>How many segments make a full turn.</summary>
    public int _segments = 360;

    protected override void OnStart()
    {
        var line = Owner.Require<LineView>();
        (line.InWorldSpace, line.Width, line.EndWidth) = (false, _lineWidth, _lineWidth);
        line.Points = [.. Enumerable.Range(0, _angle + 1).Select(i => Polar.At(_radius, i * 360f / _segments))];
    }
}
