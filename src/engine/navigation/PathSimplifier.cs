namespace Engine;

/// <summary>Takes the corners out of its object's paths that a straight line can skip.</summary>
public sealed class PathSimplifier : Component, ICopiesSettings<PathSimplifier>
{
    /// <summary>The worst ground that a short cut may cross.</summary>
    public Ground Crosses { get; set; } = Ground.Open;

    public void CopySettings(PathSimplifier other) => Crosses = other.Crosses;

    public void Simplify(CellGrid cells, Vector3 from, Vector3 goal, List<Vector3> corners)
    {
        int kept = 0;
        for (int i = 0; i < corners.Count; i++)
        {
            if (!cells.IsLineClear(from, i + 1 < corners.Count ? corners[i + 1] : goal, Crosses))
            {
                from = corners[kept++] = corners[i];
            }
        }

        corners.RemoveRange(kept, corners.Count - kept);
    }
}
