using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A ribbon that its moving object leaves behind, thinning and fading with age. Hiding the object wipes it.</summary>
public sealed class TrailView() : Visual(Material.LightBand)
{
    private readonly List<(Vector3 Position, float Time)> _marks = [];
    private readonly List<RibbonPoint> _ribbon = [];
    private float _clock;

    public float Lifetime { get; set; } = 0.4f;

    public float Width { get; set; } = 0.3f;

    public Color Color { get; set; } = Color.White;

    /// <summary>How far the object moves between two points of the ribbon.</summary>
    public float Spacing { get; set; } = 0.15f;

    /// <summary>Call it after a jump, so that no ribbon spans the gap.</summary>
    public void Clear() => _marks.Clear();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnAfterUpdate()
    {
        if (!Rendering.IsActive)
        {
            return;
        }

        _clock += LocalDelta;
        while (_marks.Count > 0 && _clock - _marks[0].Time > Lifetime)
        {
            _marks.RemoveAt(0);
        }

        var position = Owner.Position;
        if (_marks.Count == 0 || Vector3.Distance(_marks[^1].Position, position) >= Spacing)
        {
            _marks.Add((position, _clock));
        }
    }

    protected internal override void Draw(Shot shot)
    {
        _ribbon.Clear();
        foreach (var (position, time) in _marks)
        {
            var life = 1 - (_clock - time) / Lifetime;
            _ribbon.Add(new RibbonPoint(position, Width * life, Color with { A = Color.A * life }));
        }

        if (_marks.Count > 0 && _marks[^1].Position != Owner.Position)
        {
            _ribbon.Add(new RibbonPoint(Owner.Position, Width, Color));
        }

        shot.AddRibbon(Material, CollectionsMarshal.AsSpan(_ribbon));
    }
}
