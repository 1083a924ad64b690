namespace Varnholt;

/// <summary>The place of a node graph's system, whose models are only fetched once the camera sees it.</summary>
public sealed class StarSystemDynamicMain : Component
{
    private const float DegreesPerHour = 30;

    public int starId;
    public float boundSize;

    /// <summary>Its children are the star and then the planets, each with one child for every visual type.</summary>
    public required Template systemPrefab;

    /// <summary>Holds spare copies of <see cref="systemPrefab"/>.</summary>
    public SceneObject? systemsPoolRoot;

    /// <summary>The world positions of the star and its planets, by node id.</summary>
    public Dictionary<int, Vector3> NodePositions { get; } = [];

    public void Init()
    {
        NodePositions[starId] = Owner.Position;
        foreach (var planet in GlobalMapManager.GetChildren(starId))
        {
            var turn = Rotations.Euler(0, (planet.orbitHour * DegreesPerHour) - 90, 0);
            NodePositions[planet.id] = Owner.Position + turn.Rotate(Vector3.UnitX * planet.orbit);
        }
    }

    protected override void OnStart()
    {
        var sight = Owner.Add(new VisibilityReporter { Radius = new Vector3(boundSize / 2).Length() });
        sight.BecameVisible.Bind(() => (Owner.Children is [var system, ..] ? system : Furnish()).SetActive(true));
        sight.BecameHidden.Bind(() => Owner.Children[0].SetActive(false));
    }

    private SceneObject Furnish()
    {
        var system = systemsPoolRoot?.Children is [var spare, ..] ? spare : systemPrefab.Build();
        system.ParentTo(Owner);
        GlobalMapNode?[] nodes = [GlobalMapManager.GetNode(starId), .. GlobalMapManager.GetChildren(starId)];
        foreach (var (index, body) in system.Children.Index())
        {
            Show(body, nodes.ElementAtOrDefault(index));
        }

        return system;
    }

    private void Show(SceneObject body, GlobalMapNode? node)
    {
        body.SetActive(node is not null);
        if (node is null)
        {
            return;
        }

        body.Position = NodePositions.GetValueOrDefault(node.id, Owner.Position);
        foreach (var (type, visual) in body.Children.Index())
        {
            visual.SetActive(type == node.visualType);
        }

        if (body.Get<GlobalMapItem>() is { } item)
        {
            item.nodeId = node.id;
            item.Init(lod: 0);
        }
    }
}
