namespace Engine;

/// <summary>Square cells over the ground plane, numbered row by row. Everything outside them is wall.</summary>
public sealed class CellGrid(Vector2 origin, int width, int depth, float cellSize)
{
    public const int None = -1;

    /// <summary>A line may cross occupied cells this close to its ends, where the walker and its goal themselves stand.</summary>
    private const float EndAllowance = 1.1f;

    private readonly Ground[] _cells = new Ground[width * depth];
    private readonly bool[] _cutOff = new bool[width * depth];

    public int Width => width;

    public int Depth => depth;

    public int Count => _cells.Length;

    public Ground this[int cell] => cell == None || _cutOff[cell] ? Ground.Wall : _cells[cell];

    /// <summary>Returns true when this made or removed a wall, after which <see cref="CloseOffPockets"/> is due.</summary>
    public bool Set(int cell, Ground ground)
    {
        bool wallChanged = (_cells[cell] == Ground.Wall) != (ground == Ground.Wall);
        _cells[cell] = ground;
        return wallChanged;
    }

    public int Cell(int column, int row) => (uint)column < width && (uint)row < depth ? row * width + column : None;

    public (int Column, int Row) Coordinates(Vector3 point) =>
        ((int)MathF.Floor((point.X - origin.X) / cellSize), (int)MathF.Floor((point.Z - origin.Y) / cellSize));

    public int CellAt(Vector3 point)
    {
        var (column, row) = Coordinates(point);
        return Cell(column, row);
    }

    public Vector3 CentreOf(int cell) => new(origin.X + (cell % width + 0.5f) * cellSize, 0, origin.Y + (cell / width + 0.5f) * cellSize);

    public bool IsWall(Vector3 point) => this[CellAt(point)] == Ground.Wall;

    /// <summary>The point of the cell that is closest to the given one, at that one's height.</summary>
    public Vector3 ClosestPointOn(int cell, Vector3 point)
    {
        var half = new Vector3(cellSize * 0.49f);
        var centre = CentreOf(cell);
        return Vector3.Clamp(point, centre - half, centre + half) with { Y = point.Y };
    }

    /// <summary>The nearest cell that is no worse than the given ground, or <see cref="None"/>.</summary>
    public int Nearest(Vector3 point, Ground worst)
    {
        var (column, row) = Coordinates(point);
        (column, row) = (Math.Clamp(column, 0, width - 1), Math.Clamp(row, 0, depth - 1));
        (int Cell, float Distance) best = (None, float.MaxValue);
        for (int ring = 0; ring < Math.Max(width, depth) && (ring - 1) * cellSize < best.Distance; ring++)
        {
            for (int dz = -ring; dz <= ring; dz++)
            {
                for (int dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
                {
                    int cell = Cell(column + dx, row + dz);
                    float distance = this[cell] <= worst ? Vector3.Distance(ClosestPointOn(cell, point), point) : float.MaxValue;
                    best = distance < best.Distance ? (cell, distance) : best;
                }
            }
        }

        return best.Cell;
    }

    /// <summary>The point itself, or the closest one to it that is not in a wall.</summary>
    public Vector3 OutOfWalls(Vector3 point) =>
        IsWall(point) && Nearest(point, Ground.Occupied) is var cell and not None ? ClosestPointOn(cell, point) : point;

    /// <summary>Whether every cell that the line touches is no worse than the given ground.</summary>
    public bool IsLineClear(Vector3 from, Vector3 to, Ground worst)
    {
        var (column, row) = Coordinates(from);
        var (lastColumn, lastRow) = Coordinates(to);
        var line = to - from;
        float strideX = cellSize / MathF.Abs(line.X);
        float strideZ = cellSize / MathF.Abs(line.Z);
        float nextX = MathF.Abs((origin.X + (column + (line.X > 0 ? 1 : 0)) * cellSize - from.X) / line.X);
        float nextZ = MathF.Abs((origin.Y + (row + (line.Z > 0 ? 1 : 0)) * cellSize - from.Z) / line.Z);
        while (!Blocks(Cell(column, row), from, to, worst))
        {
            if (column == lastColumn && row == lastRow)
            {
                return true;
            }

            if (row == lastRow || (column != lastColumn && nextX < nextZ))
            {
                column += Math.Sign(lastColumn - column);
                nextX += strideX;
            }
            else
            {
                row += Math.Sign(lastRow - row);
                nextZ += strideZ;
            }
        }

        return false;
    }

    /// <summary>Where a step ends that slides along any wall it meets.</summary>
    public Vector3 Slide(Vector3 from, Vector3 step)
    {
        int pieces = (int)(step.Length() / (cellSize / 2)) + 1;
        step /= pieces;
        var alongX = step with { Z = 0 };
        var alongZ = step with { X = 0 };
        for (int i = 0; i < pieces; i++)
        {
            from += !IsWall(from + step) ? step : !IsWall(from + alongX) ? alongX : !IsWall(from + alongZ) ? alongZ : default;
        }

        return from;
    }

    /// <summary>
    /// Counts all but the largest connected stretch of floor as wall, so that every cell can be reached from every other.
    /// </summary>
    public void CloseOffPockets()
    {
        int[] regions = new int[Count];
        (int Region, int Size) largest = default;
        for (int cell = 0; cell < Count; cell++)
        {
            if (regions[cell] == 0 && _cells[cell] != Ground.Wall)
            {
                int size = Flood(regions, cell, cell + 1);
                largest = size > largest.Size ? (cell + 1, size) : largest;
            }
        }

        for (int cell = 0; cell < Count; cell++)
        {
            _cutOff[cell] = regions[cell] != 0 && regions[cell] != largest.Region;
        }
    }

    private int Flood(int[] regions, int first, int region)
    {
        var pending = new Stack<int>([first]);
        int size = 0;
        while (pending.TryPop(out int cell))
        {
            if (cell != None && regions[cell] == 0 && _cells[cell] != Ground.Wall)
            {
                regions[cell] = region;
                size++;
                var (row, column) = Math.DivRem(cell, width);
                pending.Push(Cell(column - 1, row));
                pending.Push(Cell(column + 1, row));
                pending.Push(Cell(column, row - 1));
                pending.Push(Cell(column, row + 1));
            }
        }

        return size;
    }

    private bool Blocks(int cell, Vector3 from, Vector3 to, Ground worst)
    {
        var ground = this[cell];
        return ground > worst && (ground == Ground.Wall || !(IsNear(cell, from) || IsNear(cell, to)));
    }

    private bool IsNear(int cell, Vector3 point) => Vector3.DistanceSquared(CentreOf(cell), point.Flat()) < EndAllowance * EndAllowance;
}
