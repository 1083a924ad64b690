namespace Varnholt;

/// <summary>A place of the node graph: an area, a system or a planet, by its level.</summary>
public sealed class GlobalMapNode
{
    private const int PlanetLevel = 2;

    public int id;
    public bool locked;
    public int areaId;
    public int level;
    public int parentId;
    public bool visited;

    /// <summary>The distance from the start of the last path search, or -1 where that did not get.</summary>
    public int marker;
    public int visualType;
    public int orbit;
    public int orbitHour;
    public int planetScreenId;
    public int planetModePlanet;
    public UnlockCondition unlockCondition;
    public int unlockParam;
    public GlobalMapActivity? activity;

    public string GetLocalizedName() => GlobalMapManager.GetNodeName(id);

    public string GetLocalizedDescr() => GlobalMapManager.GetNodeDescr(id);

    public bool IsPlanet() => level == PlanetLevel;
}
