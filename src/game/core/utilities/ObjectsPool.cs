using Varnholt;

namespace Utilities;

/// <summary>Reusable copies of objects that a battle makes and drops often. A copy is free while it is switched off.</summary>
public class ObjectsPool : SingletonAutoCreateGO<ObjectsPool>
{
    private readonly Dictionary<Template, List<SceneObject>> _objectsPool = [];
    private readonly HashSet<SceneObject> _activeObjects = [];
    private readonly HashSet<SceneObject> _needActivateChildren = [];

    public static void ClearParticleSystemsRecursively(SceneObject item) =>
        item.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.Clear());

    /// <summary>Does nothing when the template has a pool already.</summary>
    public void CreateObjectsPool(Template? template, SceneObject? parent, int poolSize)
    {
        if (template == null || !_objectsPool.TryAdd(template, []))
        {
            return;
        }

        for (var index = 0; index < poolSize; index++)
        {
            Grow(template, parent, out _);
        }

        if (_objectsPool[template] is [var first, ..])
        {
            Utils.PrewarmObject(first);
        }
    }

    public SceneObject? Spawn(Template? template, bool sort = false) => Spawn(template, Vector3.Zero, Quaternion.Identity, sort);

    /// <summary>
    /// Hands out a free copy, growing the pool when there is none. A template without a pool gives an ordinary new object.
    /// </summary>
    /// <param name="sort">Moves the copy behind its siblings, where the interface draws it on top.</param>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(template))]
    public SceneObject? Spawn(Template? template, Vector3 position, Quaternion rotation, bool sort = false)
    {
        if (template == null || !_objectsPool.ContainsKey(template))
        {
            return template?.Spawn(position, rotation);
        }

        var copy = TakeFree(template);
        if (copy.Parent == Owner)
        {
            copy.SetParent(null);
        }

        copy.Position = position;
        copy.Rotation = rotation;
        _activeObjects.Add(copy);
        copy.SetActive(true);
        if (_needActivateChildren.Contains(copy))
        {
            copy.Children.ToList().ForEach(child => child.SetActive(true));
        }

        if (sort && copy.Parent is { } parent)
        {
            copy.SiblingIndex = parent.Children.Count - 1;
        }

        return copy;
    }

    /// <summary>Takes a copy back, switches a copy's child off until the copy is next handed out, and destroys anything else.</summary>
    public void DestroyObject(SceneObject? item, bool resetParent = true)
    {
        if (!item.Exists())
        {
            return;
        }

        if (_activeObjects.Contains(item))
        {
            item.SetActive(false);
            ClearParticleSystemsRecursively(item);
            if (resetParent || item.Parent == null)
            {
                item.SetParent(Owner);
            }
        }
        else if (item.Parent is { } parent && _activeObjects.Contains(parent))
        {
            item.SetActive(false);
            _needActivateChildren.Add(parent);
        }
        else
        {
            item.Destroy();
        }
    }

    private SceneObject TakeFree(Template template)
    {
        var copies = _objectsPool[template];
        SceneObject? lastParent = null;
        foreach (var copy in copies)
        {
            if (!copy.Exists())
            {
                continue;
            }

            if (!copy.IsActiveSelf)
            {
                return copy;
            }

            lastParent = copy.Parent;
        }

        var added = Grow(template, lastParent, out var templateName);
        Log.Info($"SpawnManager: pool size for : {templateName} increased. New size = {copies.Count}");
        return added;
    }

    private SceneObject Grow(Template template, SceneObject? parent, out string templateName)
    {
        var copies = _objectsPool[template];
        var copy = template.Build(parent ?? Owner);
        templateName = copy.Name;
        copy.Name = $"{templateName}{copies.Count}";
        copies.Add(copy);
        return copy;
    }
}
