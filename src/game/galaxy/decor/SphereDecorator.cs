namespace Varnholt;

/// <summary>Scatters copies of a template over a sphere, on the cells of a cube that is blown up to it.</summary>
public sealed class SphereDecorator : Component
{
    private const int Faces = 6;

    public FillType fillType;
    public int seed;
    public required Template decor;
    public int count;
    public float radius;

    /// <summary>The width of one copy; 0 measures the template.</summary>
    public float size;

    /// <summary>Taken off the number of cells along an edge of the cube.</summary>
    public int correction;

    private int planeN;

    public enum FillType
    {
        RANDOM = 0,
    }

    protected override void OnStart()
    {
        Owner.DestroyChildren();
        size = size == 0 ? MeasureDecor() : size;
        planeN = size == 0 ? 0 : (int)MathF.Sqrt((int)(4 * MathF.PI * radius * radius / (size * size)) / Faces) - correction;
        if (planeN <= 0)
        {
            return;
        }

        var cells = Enumerable.Range(0, Faces * planeN * planeN).ToList();
        count = Math.Min(count, cells.Count);
        new Dice(seed).SwapAtRandom(cells, cells.Count);
        foreach (var cell in cells.Take(count).Order())
        {
            Place(CubePoint(cell / (planeN * planeN), cell % planeN, cell / planeN % planeN).Direction());
        }
    }

    private float MeasureDecor()
    {
        var sample = decor.Build();
        var width = MeshView.SizeOf(sample).X;
        sample.Destroy();
        return width;
    }

    private Vector3 CubePoint(int face, int h, int v)
    {
        var half = planeN / 2f;
        var (u, w) = (h + 0.5f - half, half - 0.5f - v);
        return face switch
        {
            0 => new(-w, half, u),
            1 => new(-half, w, -u),
            2 => new(u, w, -half),
            3 => new(half, w, u),
            4 => new(-u, w, half),
            _ => new(w, -half, u),
        };
    }

    private void Place(Vector3 direction)
    {
        var copy = decor.Spawn(Owner);
        copy.LocalRotation = Rotations.Facing(direction) * Rotations.Euler(90, 0, 0);
        copy.LocalPosition += direction * radius;
    }
}
