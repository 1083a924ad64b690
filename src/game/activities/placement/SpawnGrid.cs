namespace Varnholt;

/// <summary>Random spawn points for the authoring tools.</summary>
public static class SpawnGrid
{
    /// <summary>Distinct points with whole coordinates, strictly inside a circle on the map's plane.</summary>
    public static List<Vector3> Draw(float radius, int count)
    {
        var steps = Enumerable.Range(-(int)radius, (2 * (int)radius) + 1);
        List<Vector3> pool = [.. steps.SelectMany(x => steps.Select(z => new Vector3(x, 0, z))).Where(point => point.Length() < radius)];
        List<Vector3> drawn = [];
        while (drawn.Count < count && pool.Count > 0)
        {
            drawn.Add(Chance.Rules.Pick(pool));
            pool.Remove(drawn[^1]);
        }

        return drawn;
    }
}
