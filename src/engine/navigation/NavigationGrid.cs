namespace Engine;

/// <summary>The scene's map of where one can walk: over the floor colliders, and clear of walls and occupants.</summary>
public sealed class NavigationGrid : Component
{
    private const int SearchesPerFrame = 2;
    private const int TileCells = 16;

    private readonly Queue<Bounds> _updates = new();
    private readonly Queue<PathRequester> _requests = new();
    private readonly GroundSurvey _survey = new();
    private GridSearch? _search;

    public static NavigationGrid? Current { get; private set; }

    public required int FloorLayers { get; init; }

    public required int WallLayers { get; init; }

    /// <summary>Colliders that block for a while; see <see cref="Ground.Occupied"/>.</summary>
    public int OccupantLayers { get; init; }

    public float CellSize { get; init; } = 0.5f;

    /// <summary>How far a walkable cell's centre stays from walls and from the floor's edge.</summary>
    public float Clearance { get; init; } = 0.6f;

    /// <summary>Null until a scan has found a floor. Followers walk straight until then.</summary>
    public CellGrid? Cells { get; private set; }

    /// <summary>Lays the grid over all floors that exist now.</summary>
    public void Scan()
    {
        var floors = Physics.Colliders.FindAll(collider => (FloorLayers & 1 << collider.Owner.Layer) != 0);
        if (floors.Count == 0)
        {
            return;
        }

        var area = floors.Select(floor => floor.Bounds).Aggregate((all, next) => all.Merge(next));
        int width = (int)MathF.Ceiling(area.Size.X / CellSize);
        int depth = (int)MathF.Ceiling(area.Size.Z / CellSize);
        Cells = new CellGrid(new Vector2(area.Min.X, area.Min.Z), width, depth, CellSize);
        _search = new GridSearch(Cells);
        Recompute(Cells, area);
        Cells.CloseOffPockets();
    }

    /// <summary>Has the cells under the box recomputed from the colliders at the grid's next update.</summary>
    public void QueueUpdate(Bounds box) => _updates.Enqueue(box);

    public void UpdateNow(Bounds box)
    {
        if (Cells is not null && Recompute(Cells, box.Grow(Clearance)))
        {
            Cells.CloseOffPockets();
        }
    }

    /// <summary>The closest point on the nearest open cell, or null when there is none.</summary>
    public Vector3? NearestWalkable(Vector3 point) =>
        Cells?.Nearest(point, Ground.Open) is { } cell and not CellGrid.None ? Cells.ClosestPointOn(cell, point.Flat()) : null;

    internal void Enqueue(PathRequester requester) => _requests.Enqueue(requester);

    protected override void OnCreated() => Current = this;

    protected override void OnDestroyed() => Current = Current == this ? null : Current;

    protected override void OnUpdate()
    {
        while (_updates.TryDequeue(out var box))
        {
            UpdateNow(box);
        }

        for (int i = 0; i < SearchesPerFrame && _requests.TryDequeue(out var requester); i++)
        {
            requester.Serve(Cells!, _search!);
        }
    }

    /// <summary>Works in strips, so that each cell is tested against the few colliders near it. True when a wall changed.</summary>
    private bool Recompute(CellGrid cells, Bounds box)
    {
        var (left, near) = cells.Coordinates(box.Min);
        var (right, far) = cells.Coordinates(box.Max);
        (left, right, near, far) = (Math.Max(left, 0), Math.Min(right, cells.Width - 1), Math.Max(near, 0), Math.Min(far, cells.Depth - 1));
        bool wallChanged = false;
        for (int first = left; first <= right && near <= far; first += TileCells)
        {
            int last = Math.Min(right, first + TileCells - 1);
            _survey.Begin(this, new Bounds(cells.CentreOf(cells.Cell(first, near)), cells.CentreOf(cells.Cell(last, far))));
            for (int row = near; row <= far; row++)
            {
                for (int cell = cells.Cell(first, row); cell <= cells.Cell(last, row); cell++)
                {
                    wallChanged |= cells.Set(cell, _survey.GroundAt(cells.CentreOf(cell)));
                }
            }
        }

        return wallChanged;
    }
}
