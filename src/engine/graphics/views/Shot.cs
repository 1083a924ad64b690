namespace Engine;

/// <summary>All that one camera sees in one frame, ready for a renderer. It is refilled every frame without allocating.</summary>
public sealed class Shot
{
    public const int MaxLights = 4;

    private static readonly Comparison<ShotItem> NearFirst = (a, b) => a.Distance.CompareTo(b.Distance);

    private static readonly Comparison<ShotItem> ByOrderThenFarFirst = (a, b) =>
        a.Material.Order != b.Material.Order ? a.Material.Order.CompareTo(b.Material.Order) : b.Distance.CompareTo(a.Distance);

    /// <summary>Kept beyond those that the last frame used, so that an effect that comes and goes finds its batch again.</summary>
    private const int SpareBatches = 16;

    private readonly Dictionary<Material, Mesh> _batches = [];

    /// <summary>
    /// Each material keeps its own batch from frame to frame, so that the batch's lists keep the room that its geometry needs
    /// rather than growing again whenever another material's geometry comes first in the frame.
    /// </summary>
    private readonly Dictionary<Material, Mesh> _batchPool = [];

    private readonly List<Material> _unusedBatches = [];

    public Lens Lens { get; private set; }

    /// <summary>The height of the picture in pixels.</summary>
    public int Height { get; private set; }

    public Lighting Lighting { get; private set; } = new();

    public Backdrop? Backdrop { get; private set; }

    /// <summary>The middle of the region that has shadows.</summary>
    public Vector3 Focus { get; private set; }

    /// <summary>Laid over the finished shot by its alpha.</summary>
    public Color Veil { get; set; }

    /// <summary>From near to far.</summary>
    public List<ShotItem> Solids { get; } = [];

    /// <summary>In drawing order.</summary>
    public List<ShotItem> SeeThrough { get; } = [];

    public List<ShotLight> Lights { get; } = [];

    public void Add(Mesh mesh, Material material, in Matrix4x4 world, bool castsShadow = false)
    {
        var centre = Vector3.Transform(mesh.Centre, world);
        var radius = mesh.Size.Length() / 2 * Geometry.LargestScale(world);
        var isSolid = material.Blend == Blend.Opaque;
        var isInView = Lens.Sees(centre, radius);
        castsShadow &= isSolid && Lighting.ShadowRadius > 0 && Vector3.Distance(centre, Focus) < Lighting.ShadowRadius + radius;
        if ((isInView || castsShadow) && mesh.Indices.Length > 0)
        {
            var distance = Vector3.Distance(centre, Lens.Position) + (isSolid ? radius : 0);
            (isSolid ? Solids : SeeThrough).Add(new ShotItem(mesh, material, world, radius, distance, isInView, castsShadow));
        }
    }

    /// <summary>Keeps the light if it is among the strongest in view.</summary>
    public void AddLight(ShotLight light)
    {
        if (light.Color == Vector3.Zero || !Lens.Sees(light.Position, light.Range / 2))
        {
            return;
        }

        var place = 0;
        while (place < Lights.Count && Weight(Lights[place]) >= Weight(light))
        {
            place++;
        }

        Lights.Insert(place, light);
        if (Lights.Count > MaxLights)
        {
            Lights.RemoveAt(MaxLights);
        }
    }

    internal void Begin(Lens lens, int height, Lighting lighting, Backdrop? backdrop, Vector3? focus = null)
    {
        (Lens, Height, Lighting, Backdrop, Veil) = (lens, height, lighting, backdrop, default);
        var toGround = lens.Forward.Y < -0.01f ? -lens.Position.Y / lens.Forward.Y : lighting.ShadowRadius / 2;
        Focus = focus ?? lens.Position + lens.Forward * Math.Clamp(toGround, 0, lighting.ShadowRadius * 4);
        Solids.Clear();
        SeeThrough.Clear();
        Lights.Clear();
        DropUnusedBatches();
        _batches.Clear();
    }

    internal void End()
    {
        foreach (var (material, batch) in _batches)
        {
            Add(batch, material, Matrix4x4.Identity);
        }

        Solids.Sort(NearFirst);
        SeeThrough.Sort(ByOrderThenFarFirst);
    }

    /// <summary>This frame's world-space mesh for all the loose geometry of a material.</summary>
    internal Mesh Batch(Material material)
    {
        if (_batches.TryGetValue(material, out var batch))
        {
            return batch;
        }

        if (!_batchPool.TryGetValue(material, out batch))
        {
            _batchPool[material] = batch = new Mesh();
        }

        batch.Clear();
        return _batches[material] = batch;
    }

    /// <summary>Lets go of the batches of materials that the last frame did not use, once there are many of them.</summary>
    private void DropUnusedBatches()
    {
        if (_batchPool.Count <= _batches.Count + SpareBatches)
        {
            return;
        }

        _unusedBatches.Clear();
        foreach (var material in _batchPool.Keys)
        {
            if (!_batches.ContainsKey(material))
            {
                _unusedBatches.Add(material);
            }
        }

        foreach (var material in _unusedBatches)
        {
            _batchPool.Remove(material);
        }
    }

    private float Weight(ShotLight light) =>
        light.Color.Length() * light.Range / (light.Range + Vector3.Distance(light.Position, Focus));
}
