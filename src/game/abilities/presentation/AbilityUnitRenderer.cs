/*
 * Remembers the layer of each visual under rendererRoots once, in OnStart, and puts it back on
 * request. The two lists run in parallel, so an index must mean the same part in both. Visuals
 * added after OnStart are not moved.
 */
namespace Varnholt;

/// <summary>Moves a unit's visible parts onto another layer and back.</summary>
public class AbilityUnitRenderer : Component
{
    public SceneObject[] rendererRoots = [];

    private readonly List<SceneObject> _renderers = [];
    private readonly List<int> _oldLayers = [];

    public void OverrideLayer(int layer)
    {
        foreach (var part in _renderers)
        {
            part.Layer = layer;
        }
    }

    public void RestoreLayer()
    {
        for (var i = 0; i < _renderers.Count; i++)
        {
            _renderers[i].Layer = _oldLayers[i];
        }
    }

    protected override void OnStart()
    {
        foreach (var visual in rendererRoots.SelectMany(root => root.GetAllInChildren<Visual>()))
        {
            _renderers.Add(visual.Owner);
            _oldLayers.Add(visual.Owner.Layer);
        }
    }
}
