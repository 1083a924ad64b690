/*
 * Finds a way between two points as a list of cell centres. Find turns both points into cells,
 * Explore spreads out from the start, and OfferNeighbours records in _visits the cheapest step
 * found into a cell, which Find then follows back from the goal. The buffers carry over between
 * calls, so one search must end before the next begins on the same instance.
 */
namespace Engine;

/// <summary>Best-first search over a grid, with buffers that are reused so that a search allocates nothing.</summary>
public sealed class GridSearch(CellGrid grid)
{
    private const float Diagonal = 1.4142135f;

    /// <summary>Overrating the way left gives slightly longer paths for far fewer cells visited.</summary>
    private const float Greed = 1.3f;

    private readonly Visit[] _visits = new Visit[grid.Count];
    private readonly PriorityQueue<int, float> _frontier = new(256);
    private int _search;

    /// <summary>Fills the path with the centres of the cells from start to goal; it stays empty when there is no way.</summary>
    public void Find(Vector3 from, Vector3 to, float occupiedCost, List<Vector3> path)
    {
        path.Clear();
        int start = grid.Nearest(from, Ground.Occupied);
        int goal = grid.Nearest(to, Ground.Occupied);
        if (start == CellGrid.None || !Explore(start, goal, occupiedCost))
        {
            return;
        }

        for (int cell = goal; cell != CellGrid.None; cell = _visits[cell].From)
        {
            path.Add(grid.CentreOf(cell));
        }

        path.Reverse();
    }

    private bool Explore(int start, int goal, float occupiedCost)
    {
        // A new number makes the entries of earlier searches stale, so the array needs no
        // clearing. It is 1 at the first search, so untouched entries are stale too.
        _search++;
        _frontier.Clear();
        _visits[start] = new Visit(_search, CellGrid.None, 0);
        _frontier.Enqueue(start, 0);
        while (_frontier.TryDequeue(out int cell, out _))
        {
            if (cell == goal)
            {
                return true;
            }

            // A cell is queued again when a cheaper way to it turns up, so its later copies come
            // out settled and are dropped.
            if (!_visits[cell].IsSettled)
            {
                _visits[cell].IsSettled = true;
                OfferNeighbours(cell, goal, occupiedCost);
            }
        }

        return false;
    }

    private void OfferNeighbours(int cell, int goal, float occupiedCost)
    {
        var (row, column) = Math.DivRem(cell, grid.Width);
        var (goalRow, goalColumn) = Math.DivRem(goal, grid.Width);
        for (int z = row - 1; z <= row + 1; z++)
        {
            for (int x = column - 1; x <= column + 1; x++)
            {
                int next = grid.Cell(x, z);
                // A diagonal step needs both cells beside it free of walls, so that paths do not
                // cut wall corners. In a straight step the extra checks only repeat the next cell
                // and the current one.
                if (grid[next] == Ground.Wall || grid[grid.Cell(x, row)] == Ground.Wall || grid[grid.Cell(column, z)] == Ground.Wall)
                {
                    continue;
                }

                float cost = _visits[cell].Cost + Distance(x - column, z - row) * (grid[next] == Ground.Occupied ? occupiedCost : 1);
                ref var visit = ref _visits[next];
                if (visit.Search != _search || (!visit.IsSettled && cost < visit.Cost))
                {
                    visit = new Visit(_search, cell, cost);
                    _frontier.Enqueue(next, cost + Greed * Distance(x - goalColumn, z - goalRow));
                }
            }
        }
    }

    /// <summary>
    /// Diagonal steps count 1.41 and straight ones 1, so 3 across and 1 along give 3 + 0.41 = 3.41.
    /// </summary>
    private static float Distance(int dx, int dz) =>
        Math.Max(Math.Abs(dx), Math.Abs(dz)) + (Diagonal - 1) * Math.Min(Math.Abs(dx), Math.Abs(dz));

    private record struct Visit(int Search, int From, float Cost, bool IsSettled = false);
}
