/*
 * Ties a scene object to a graph node and keeps the node's activity and HUD label. The nodeId must
 * be set before Init, which looks up the node, works out the activity and builds a new label for a
 * planet. OnUpdate then moves the label's parts to the object's place on screen. Visibility and
 * selection are remembered here, so they can be set before a label exists.
 */
namespace Varnholt;

/// <summary>A node of the graph in the scene. A planet's label lies on the HUD and follows it.</summary>
public sealed class GlobalMapItem : Component
{
    public Template<NodeLabel>? labelPrefab;
    public int nodeId;

    /// <summary>The size that the label keeps clear of, for a node without a collider.</summary>
    public float labelBoundSize = 50;

    /// <summary>Pixels between the node and its name: above it when positive, else below.</summary>
    public float nameOffset;
    public Threat threat;
    public int numPlanets = 5;
    public Population population;
    public bool isShowLabel = true;

    /// <summary>
    /// Null before Init, and also after it when the graph has no such id.
    /// </summary>
    private GlobalMapNode? _node;
    private NodeLabel? _label;
    private bool _isSelected;

    public enum Threat
    {
        Green,
        Blue,
        Yellow,
        Orange,
        Red,
    }

    public enum Population
    {
        Low,
        Medium,
        High,
    }

    public GlobalMapActivity? Activity { get; private set; }

    public GlobalMapNode? GetNode() => _node;

    public bool IsPlanet() => _node?.IsPlanet() ?? false;

    /// <param name="lod">Above 0, a system stands for its planets and takes on their activities.</param>
    public void Init(int lod)
    {
        _node = GlobalMapManager.GetNode(nodeId);
        // Has to come before Fill, which picks the icon from it.
        Activity = IsPlanet() ? _node!.activity : lod > 0 ? ActivityOfChildren() : null;
        // Init can run again on the same item, and would otherwise leave the earlier label on the
        // HUD.
        DeleteLabel();
        if (IsPlanet() && labelPrefab is not null)
        {
            _label = labelPrefab.Build(ModePlanetSystem.Current.GetPlanetarySystemUI().labelContainer);
            Fill(_label, _node!);
        }
    }

    public void SetShowLabel(bool show)
    {
        isShowLabel = show;
        _label?.Owner.SetActive(show);
    }

    public void SetSelection(bool selected)
    {
        _isSelected = selected;
        UpdateSelector();
    }

    public void UpdateSelector() => _label?.Selector.SetActive(_isSelected);

    public void DeleteLabel()
    {
        _label?.Owner.Destroy();
        _label = null;
    }

    protected override void OnUpdate()
    {
        if (_label.Exists() && Camera.Main is { } camera)
        {
            // Half the height along Z: a collider of 40 puts the edges 20 to either side of the
            // centre.
            var depth = (Owner.Get<Collider>()?.Bounds.Size.Z ?? labelBoundSize) * Vector3.UnitZ / 2;
            var top = camera.WorldToScreen(Owner.Position + depth).AsVector2();
            var bottom = camera.WorldToScreen(Owner.Position - depth).AsVector2();
            _label.Rect().ScreenPosition = camera.WorldToScreen(Owner.Position).AsVector2();
            _label.Name.Rect().ScreenPosition = (nameOffset > 0 ? top : bottom) + (Vector2.UnitY * nameOffset);
            _label.Activities.ScreenPosition = top;
        }
    }

    /// <summary>
    /// The label sits in the HUD's container and not under this object, so it has to be destroyed
    /// separately.
    /// </summary>
    protected override void OnDestroyed() => DeleteLabel();

    /// <summary>
    /// A single activity is the child's own object, not a copy, so a change to it shows in both
    /// places.
    /// </summary>
    private GlobalMapActivity? ActivityOfChildren() =>
        GlobalMapManager.GetChildren(nodeId).Select(child => child.activity).OfType<GlobalMapActivity>().ToList() switch
        {
            [] => null,
            [var only] => only,
            _ => new GlobalMapActivity { type = GlobalMapActivity.Type.typeMulti, text = "!" },
        };

    private void Fill(NodeLabel label, GlobalMapNode node)
    {
        label.Name.Text = node.GetLocalizedName();
        label.LockIcon.SetActive(node.locked);
        foreach (var (index, icon) in label.Activities.Owner.Children.Index())
        {
            // Types count from 1 and icons from 0, so type 2 lights the icon at index 1. Without
            // an activity the comparison is with null, and every icon goes dark.
            icon.SetActive((int?)Activity?.type == index + 1);
        }

        UpdateSelector();
        SetShowLabel(isShowLabel);
    }
}
