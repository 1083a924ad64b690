namespace Varnholt;

/// <summary>One area of fog: a row of the fog table, and its cells.</summary>
public sealed class FogOfWar
{
    public readonly List<GridPlanetCell> listCell = [];

    public int id;
    public int StarId;
    public MapShape mapShape;
    public Vector3 positionZero;
    public int width;
    public int height;
    public int radius;

    /// <summary>The share of clear cells at which the whole area opens.</summary>
    public int percentOpen;

    /// <summary>Whoever builds the cells sets this before the first of them clears.</summary>
    public int CountCells;
    public int CountCellsOpen;

    public void OpenAllCell() => listCell.ForEach(cell => cell.ToggleVisibility(openAll: true));
}
