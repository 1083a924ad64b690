namespace Engine;

/// <summary>A node of the scene: a name, a place in the tree and in space, and the components that give it behaviour.</summary>
public sealed partial class SceneObject : IDestructible
{
    private readonly List<SceneObject> _children = [];
    private bool _dying;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        Siblings.Add(this);
        IsHeld = World.HoldIfBuilding(this);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>A number from 0 to 31, for the layer masks of cameras and queries. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when this object and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                World.NoteChange();
            }
        }
    }

    internal bool IsKept { get; set; }

    /// <summary>An object made by a recipe sleeps until the whole recipe has run.</summary>
    private bool IsHeld { get; set; }

    private bool ShouldBeActive => IsActiveSelf && !IsHeld && !_dying && (Parent?.IsActive ?? true);

    private List<SceneObject> Siblings => Parent?._children ?? World.RootList;

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object to the end of another's children. It keeps its local placement unless told to stay where it is.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (_dying || parent == Parent)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Moved();
        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            var above = parent?.Scale ?? Vector3.One;
            LocalScale = above.X * above.Y * above.Z == 0 ? LocalScale : scale / above;
        }

        World.NoteChange();
        RefreshActivity();
    }

    /// <summary>True for the given object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The direct child of that name.</summary>
    public SceneObject? Child(string name) => _children.Find(child => child.Name == name);

    /// <summary>The first object of that name at any depth below this one.</summary>
    public SceneObject? Descendant(string name) => Tree().Skip(1).FirstOrDefault(item => item.Name == name);

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var item))
        {
            yield return item;
            for (int i = item._children.Count - 1; i >= 0; i--)
            {
                pending.Push(item._children[i]);
            }
        }
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
        {
            child.SetLayerOfTree(layer);
        }
    }

    /// <summary>Disables and destroys the object and all below it, at once.</summary>
    public void Destroy()
    {
        if (_dying)
        {
            return;
        }

        _dying = true;
        RefreshActivity();
        Siblings.Remove(this);
        World.NoteChange();
        foreach (var component in _components.ToArray())
        {
            component.End();
        }

        DestroyChildren();
        IsDestroyed = true;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    internal void Release() => IsHeld = false;

    internal void RefreshActivity()
    {
        if (IsActive != ShouldBeActive)
        {
            int first = Activation.Begin();
            SpreadActivity();
            Activation.Finish(first);
        }
    }

    /// <summary>Sets the flags of the whole tree before any component hears of it.</summary>
    internal void SpreadActivity()
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        IsActive = !IsActive;
        TimesHidden += IsActive ? 0 : 1;
        Activation.Include(_components);
        foreach (var child in _children)
        {
            child.SpreadActivity();
        }
    }

    /// <summary>Lets a routine see that its object was hidden, even if it is shown again by now.</summary>
    internal int TimesHidden { get; private set; }
}
