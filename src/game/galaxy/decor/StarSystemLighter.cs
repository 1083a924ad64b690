namespace Varnholt;

/// <summary>Tells the atmospheres of some planets that their light comes from here.</summary>
public sealed class StarSystemLighter : Component
{
    /// <summary>The name of the material to look for under each object.</summary>
    public required string shaderName;
    public string paramName = "lightPosVec";
    public List<SceneObject> objects = [];

    private readonly List<(SceneObject Item, Material Material)> pairs = [];

    protected override void OnStart()
    {
        foreach (var item in objects)
        {
            if (item.GetAllInChildren<MeshView>(includeInactive: true).Find(view => view.Material.Name == shaderName) is { } air)
            {
                air.Material = air.Material.Copy();
                pairs.Add((item, air.Material));
            }
        }
    }

    protected override void OnUpdate()
    {
        foreach (var (item, material) in pairs)
        {
            if (item.IsActive)
            {
                material.Set(paramName, Owner.Position);
            }
        }
    }
}
