using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A line through points that always turns its width to the camera.</summary>
public sealed class LineView() : Visual(Material.Ink)
{
    private readonly List<RibbonPoint> _ribbon = [];

    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are world positions rather than local to the object.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>In world units. However far away, a line stays about a pixel and a half wide.</summary>
    public float Width { get; set; } = 0.1f;

    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    public Color? EndColor { get; set; }

    protected internal override void Draw(Shot shot)
    {
        var world = InWorldSpace ? Matrix4x4.Identity : Owner.WorldMatrix;
        _ribbon.Clear();
        for (var i = 0; i < Points.Count; i++)
        {
            var along = i / MathF.Max(Points.Count - 1, 1);
            var width = float.Lerp(Width, EndWidth ?? Width, along);
            _ribbon.Add(new RibbonPoint(Vector3.Transform(Points[i], world), width, Color.Lerp(Color, EndColor ?? Color, along)));
        }

        shot.AddRibbon(Material, CollectionsMarshal.AsSpan(_ribbon));
    }
}
