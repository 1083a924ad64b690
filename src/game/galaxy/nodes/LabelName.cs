namespace Varnholt;

/// <summary>Hangs a node's name on its object.</summary>
public sealed class LabelName : Component
{
    /// <summary>Its first child is the selector, and its second child's second child the text.</summary>
    public Template? PrefabLabel;
    public int _idLabel;

    /// <summary>Undoes the object's own scale, in place of <see cref="_customScale"/>.</summary>
    public bool _useScaleParent;
    public Vector3 _customScale = Vector3.One;

    public SceneObject? Selector { get; private set; }

    protected override void OnStart()
    {
        if (PrefabLabel?.Spawn(Owner) is { } label)
        {
            label.LocalPosition = Vector3.Zero;
            label.LocalScale = _useScaleParent ? Vector3.One / Owner.LocalScale : _customScale;
            label.Children[1].Children[1].Require<Label>().Text = GlobalMapManager.GetNodeName(_idLabel);
            Selector = label.Children[0];
            Selector.SetActive(false);
        }
    }
}
