namespace Engine;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshView(Mesh? mesh = null, Material? material = null) : Visual(material ?? Material.Lit)
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Switch it off for floors and far scenery: a caster is drawn twice.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The world-space size of the box round all meshes on and under an object, shown or not.</summary>
    public static Vector3 SizeOf(SceneObject root)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        Enclose(root, ref min, ref max);
        return Vector3.Max(max - min, Vector3.Zero);
    }

    protected internal override void Draw(Shot shot)
    {
        if (Mesh is not null)
        {
            shot.Add(Mesh, Material, Owner.WorldMatrix, CastsShadow);
        }
    }

    private static void Enclose(SceneObject node, ref Vector3 min, ref Vector3 max)
    {
        if (node.Get<MeshView>()?.Mesh is { } mesh)
        {
            var world = node.WorldMatrix;
            foreach (var vertex in mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, world);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        foreach (var child in node.Children)
        {
            Enclose(child, ref min, ref max);
        }
    }
}
