/*
 * Takes its state from FogOfWarManager in OnCreate and clears through ToggleVisibility, which
 * saves the state, counts the cell in its area and fades the fog object. SetID and SetFogOfWar
 * must come before OnCreate: without an id the cell starts fogged, and without an area it is not
 * counted.
 */
namespace Varnholt;

/// <summary>One cell of fog. Once cleared, it stays clear for good.</summary>
public sealed class GridPlanetCell : Component
{
    public required SceneObject fogObject;
    public float timeHide;
    public SceneObject? editorObject;
    public bool isHidePlanet;
    public bool isHideActivity;
    public GenerateCollidersMap? generateCollidersMap;
    public int x;
    public int y;

    private bool _isFog;
    private string? ID;
    private FogOfWar? fogOfWar;

    public bool isFog
    {
        get => _isFog;
        set
        {
            _isFog = value;
            // Only a clear cell over a planet or an activity can bring out a label, so the others
            // skip the recount.
            if (!value && (isHidePlanet || isHideActivity))
            {
                generateCollidersMap?.CheckPlanetLabelHide();
            }
        }
    }

    public void SetID(string id) => ID = id;

    public string? GetID() => ID;

    public void SetFogOfWar(FogOfWar area) => fogOfWar = area;

    public bool GetIsFog() => _isFog;

    public void OnCreate()
    {
        isFog = FogOfWarManager.GetFogValue(ID);
        if (!isFog)
        {
            fogObject.SetActive(false);
            fogOfWar?.CountCellsOpen += 1;
        }
    }

    /// <param name="openAll">True while the whole area is being opened, which this cell then cannot set off again.</param>
    public void ToggleVisibility(bool openAll)
    {
        if (!isFog)
        {
            return;
        }

        // Cleared before the area is opened, as OpenAllCell calls this method on this cell again
        // and the check above must then turn it away.
        isFog = false;
        if (ID is not null)
        {
            FogOfWarManager.SetFogValue(ID, false);
        }

        fogOfWar?.CountCellsOpen += 1;
        StartRoutine(FadeOut());
        // With 20 cells and percentOpen at 60, the twelfth clear cell gives 12 * 100 / 20 = 60 and
        // opens the rest.
        if (!openAll && fogOfWar is { } area && area.CountCellsOpen * 100f / area.CountCells >= area.percentOpen)
        {
            area.OpenAllCell();
        }
    }

    protected override void OnStart() => editorObject?.SetActive(false);

    private IEnumerator<Wait> FadeOut()
    {
        if (fogObject.Get<ParticleEmitter>() is { } fog)
        {
            fog.StartColor = fog.StartColor.WithAlpha(0);
            (fog.StartLifetime, fog.SimulationSpeed, fog.StartSpeed) = (0.005f, 25, 0.00001f);
        }

        yield return Wait.Seconds(timeHide);
        fogObject.SetActive(false);
    }
}
