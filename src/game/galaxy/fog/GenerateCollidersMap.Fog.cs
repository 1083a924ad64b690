namespace Varnholt;

// The system's side of the fog of war. The shipped systems have no cells, so all of their planets are in plain sight.
public sealed partial class GenerateCollidersMap
{
    public readonly Dictionary<string, SceneObject> cellMassive = [];

    /// <summary>Somewhere under it is the object named "planets".</summary>
    public SceneObject? parentCellGrid;

    /// <summary>The share of its cells that must be clear for a planet's label to show.</summary>
    public int percentShowLabelPlanet = 70;

    private Dictionary<SceneObject, List<GridPlanetCell>>? planets;

    private IEnumerable<GridPlanetCell> Cells => cellMassive.Values.Select(cell => cell.Get<GridPlanetCell>()).OfType<GridPlanetCell>();

    public Dictionary<string, SceneObject> GetCellMassive() => cellMassive;

    public GridPlanetCell? GetCellByName(int x, int y) => Cells.FirstOrDefault(cell => cell.x == x && cell.y == y);

    /// <summary>Clears the cells near a point.</summary>
    public void CheckFogColliders(Vector3 point)
    {
        foreach (var cell in Cells)
        {
            if (cell.Owner.Get<Collider>()?.Bounds is var (min, max)
                && point.X > min.X - 4 && point.X < max.X + 5 && point.Z > min.Z - 5 && point.Z < max.Z + 4)
            {
                cell.ToggleVisibility(openAll: false);
            }
        }
    }

    public void CheckPlanetLabelHide()
    {
        foreach (var (planet, cells) in planets ?? InitPlanets())
        {
            var percentClear = cells.Count == 0 ? 100 : Maths.RoundToInt(100.0 * cells.Count(cell => !cell.isFog) / cells.Count);
            planet.Get<GlobalMapItem>()?.SetShowLabel(percentClear >= percentShowLabelPlanet);
        }
    }

    /// <summary>Finds the cells that cover each planet.</summary>
    public Dictionary<SceneObject, List<GridPlanetCell>> InitPlanets()
    {
        planets = [];
        foreach (var planet in parentCellGrid?.Descendant("planets")?.Children ?? [])
        {
            if (planet.Get<Collider>() is { } body)
            {
                planets[planet] = [.. Cells.Where(cell => cell.Owner.Get<Collider>()?.Bounds.Intersects(body.Bounds) == true)];
                planets[planet].ForEach(cell => cell.isHidePlanet = true);
            }
        }

        return planets;
    }
}
