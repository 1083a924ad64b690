namespace Varnholt;

/// <summary>A note of a model's detail levels, for whoever edits it.</summary>
public class LodData : Component
{
    public List<int> lods = [];
}
