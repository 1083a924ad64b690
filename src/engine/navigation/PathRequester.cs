namespace Engine;

/// <summary>Plans its object's paths. A straight line is answered at once; a search waits its turn on the grid.</summary>
public sealed class PathRequester : Component, ICopiesSettings<PathRequester>
{
    private readonly List<Vector3> _corners = [];
    private Vector3 _goal;
    private bool _isWanted;
    private bool _isQueued;

    /// <summary>How many open cells a detour may be longer for each occupied cell that it avoids.</summary>
    public float OccupiedCost { get; set; } = 4;

    /// <summary>The turning points still ahead, without the goal itself.</summary>
    public IReadOnlyList<Vector3> Corners => _corners;

    public void CopySettings(PathRequester other) => OccupiedCost = other.OccupiedCost;

    public void Request(Vector3 goal)
    {
        if (NavigationGrid.Current is not { Cells: { } cells } grid || cells.IsLineClear(Owner.Position, goal, Ground.Open))
        {
            Clear();
            return;
        }

        _goal = goal;
        _isWanted = true;
        if (!_isQueued)
        {
            _isQueued = true;
            grid.Enqueue(this);
        }
    }

    public void Clear()
    {
        _corners.Clear();
        _isWanted = false;
    }

    internal void PassCorner() => _corners.RemoveAt(0);

    internal void Serve(CellGrid cells, GridSearch search)
    {
        _isQueued = false;
        if (_isWanted && !IsDestroyed)
        {
            search.Find(Owner.Position, _goal, OccupiedCost, _corners);
            Owner.Get<PathSimplifier>()?.Simplify(cells, Owner.Position, _goal, _corners);
        }
    }
}
